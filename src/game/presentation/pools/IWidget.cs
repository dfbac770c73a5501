namespace Tarvine.Game;

/// <summary>Marks a component that <see cref="Widget"/> makes.</summary>
public interface IWidget;
