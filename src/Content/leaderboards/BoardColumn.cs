namespace Karvel.FriscaWinterGames.Content;

/// <summary>A column of a board, measured from the card's left edge. It keeps a title and the cells beneath it in line.</summary>
internal readonly record struct BoardColumn(float Left, float Width, Vector2 Alignment)
{
    public static BoardColumn Rank => new(22, 96, Anchor.Center);

    public static BoardColumn Flag => new(122, 150, Anchor.Center);

    public static BoardColumn Player => new(292, 290, Anchor.Left);

    private float Middle => Left + Width / 2;

    /// <summary>Spreads a label over the column.</summary>
    public Node Text(Node label, float y = 0) =>
        label.Aligned(Alignment).Placed(Anchor.Left, Middle, y, Width, label.Rect.Height);

    /// <summary>Puts a widget of any size in the middle of the column.</summary>
    public Node Centred(Node widget) => widget.Placed(Anchor.Left, Middle, 0, widget.Rect.Width, widget.Rect.Height);

    public Node Title(string name, int textKey) => Text(Ui.Text(name, textKey, Ui.SmallSize, Palette.Slate));
}
