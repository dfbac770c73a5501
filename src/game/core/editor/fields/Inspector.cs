namespace Tarvine.Game;

/// <summary>The panel of fields: those of the selected piece, of the level, or the file tools.</summary>
public sealed class Inspector : Component
{
    public LevelEditor editor = null!;
    public EditorTools tools = null!;
    public Label title = null!;
    public SceneObject rows = null!, pieceButtons = null!, help = null!;

    /// <summary>Lays out a field as the row of a given index.</summary>
    public Func<Field, int, SceneObject> buildRow = null!;

    public void ShowSelection()
    {
        if (editor.Selected is { } piece) Show(PieceFields.TitleOf(piece), PieceFields.Of(piece, OnSwitched));
        else Show("Level", tools.LevelFields());
    }

    public void ShowFileTools() => Show("Files", tools.FileFields());

    void OnSwitched()
    {
        editor.MatchSky();
        ShowSelection();
    }

    void Show(string heading, IEnumerable<Field> fields)
    {
        title.Text = heading;
        rows.DestroyChildren();
        foreach (var (index, field) in fields.Index()) rows.Add(buildRow(field, index));
        pieceButtons.SetActive(editor.Selected != null);
        help.SetActive(editor.Selected == null);
    }
}
