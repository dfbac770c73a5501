namespace Tarvine.Services;

/// <summary>The phone's sheet for passing a picture on to other apps.</summary>
public interface IShareSheet
{
    void ShareImage(string path, string message, string subject);
}
