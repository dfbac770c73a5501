using System.Runtime.CompilerServices;

namespace Tarvine.Game;

// Each reaction is told three ways: by a plain event, by an event with the item, and by a message to a target.
public sealed partial class SpriteUIItem
{
    const string RoutinePrefix = "CoOn";

    static readonly PerRun<StrongBox<bool>> executing = new();

    public SceneObject? sendMessageTarget;

    /// <summary>Messages whose names begin with "CoOn" are started as routines of this component.</summary>
    public Component? sendMessageTargetComponent;

    public string SendMessageOnDownMethodName = "", SendMessageOnUpMethodName = "";
    public string SendMessageOnClickMethodName = "", SendMessageOnReleaseMethodName = "";

    public event Action? OnDown, OnUp, OnClick, OnRelease;

    public event Action<SpriteUIItem>? OnDownUIItem, OnUpUIItem, OnClickUIItem, OnReleaseUIItem;

    // Never raised: hovering shows as down and up.
    public event Action? OnHoverOver { add { } remove { } }
    public event Action? OnHoverOut { add { } remove { } }
    public event Action<SpriteUIItem>? OnHoverOverUIItem { add { } remove { } }
    public event Action<SpriteUIItem>? OnHoverOutUIItem { add { } remove { } }

    /// <summary>Some item's message is running. Until it ends, the messages of all items are dropped.</summary>
    public static bool IsExcuteButton
    {
        get => executing.Value.Value;
        set => executing.Value.Value = value;
    }

    /// <summary>Calls the target's method of that name with this item.</summary>
    public void DoSendMessage(string? methodName)
    {
        if (Exists(sendMessageTarget) && !string.IsNullOrEmpty(methodName) && !IsExcuteButton)
            TaskManager.StartRoutine(Sending(sendMessageTarget, methodName));
    }

    IEnumerable<Wait> Sending(SceneObject target, string methodName)
    {
        IsExcuteButton = true;
        if (!methodName.StartsWith(RoutinePrefix, StringComparison.Ordinal))
            target.SendMessage(methodName, this, requireReceiver: true);
        else if (!Exists(sendMessageTargetComponent))
            Log.Error($"{Owner} has no component on which to start {methodName}.");
        else if (sendMessageTargetComponent.StartRoutine(methodName, this) is { IsRunning: true } routine)
            yield return Wait.For(routine);
        IsExcuteButton = false;
    }

    void RaiseDown() => Raise(OnDown, OnDownUIItem, SendMessageOnDownMethodName);

    void RaiseUp() => Raise(OnUp, OnUpUIItem, SendMessageOnUpMethodName);

    void RaiseClick() => Raise(OnClick, OnClickUIItem, SendMessageOnClickMethodName);

    void RaiseRelease() => Raise(OnRelease, OnReleaseUIItem, SendMessageOnReleaseMethodName);

    void Raise(Action? plain, Action<SpriteUIItem>? withItem, string methodName)
    {
        plain?.Invoke();
        withItem?.Invoke(this);
        DoSendMessage(methodName);
    }
}
