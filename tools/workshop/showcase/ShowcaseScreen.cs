/*
 * Serves as scene, popup or overlay alike and records each call in a diary that the creator passes
 * in. Screens given the same list write into one sequence, which keeps the order of messages
 * between them. Only OnEscape also acts.
 */
using System.Runtime.CompilerServices;

namespace Tarvine.Workshop;

/// <summary>A handler of any kind that writes down what it is told, as "Name.Message" or "Name.Message(argument)".</summary>
public sealed class ShowcaseScreen(List<string> diary) : Component, IGameScene, IPopupWnd, IUIOverlay
{
    public void DoDataExchange() => Note();

    public void OnEnterScene(object param) => Note(param);

    public void OnLeaveScene() => Note();

    public void OnEnterPopup(object param) => Note(param);

    public void OnLeavePopup() => Note();

    public void OnEnterUIOveray(object param) => Note(param);

    public void OnLeaveUIOveray() => Note();

    public void OnCurtainActive(bool isOn) => Note(isOn);

    public void OnDidEnterScene() => Note();

    public void OnWillLeaveScene() => Note();

    public void OnDidEnterPopup() => Note();

    public void OnWillLeavePopup() => Note();

    public void OnEscape()
    {
        Note();
        // Closes itself only when it is the current popup; otherwise the scene manager goes back.
        if (Scene.CurrentPopup() == Owner) Scene.ClosePopup(Owner.Name);
        else Scene.Back();
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so handlers must call this directly. "sale"
    /// passed to Shop gives "Shop.OnEnterScene(sale)"; null leaves out the brackets, and a scene
    /// object is written by its name.
    /// </summary>
    void Note(object? argument = null, [CallerMemberName] string message = "") =>
        diary.Add(argument is null ? $"{Owner.Name}.{message}" : $"{Owner.Name}.{message}({(argument as SceneObject)?.Name ?? argument})");
}
