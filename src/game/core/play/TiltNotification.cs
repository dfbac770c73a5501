namespace Tarvine.Game;

/// <summary>Explains tilting, in Portuguese or else in English.</summary>
public sealed class TiltNotification : Component
{
    public SceneObject eng_Note = null!, por_Note = null!;

    protected override void OnCreated() => (Locale.SystemLanguage() == "pt" ? por_Note : eng_Note).SetActive(true);
}
