namespace Tarvine.Services;

/// <summary>News from an ad. Only a failed load carries a message.</summary>
public readonly record struct AdReport(AdReportKind Kind, string Message = "");

public enum AdReportKind { Loaded, FailedToLoad, Opening, Closed, LeavingApplication, Rewarded, Completed }
