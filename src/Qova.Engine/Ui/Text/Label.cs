namespace Qova.Engine;

/// <summary>How a label and its node's rectangle settle on a size.</summary>
public enum TextFit
{
    /// <summary>The rectangle takes the text's size, and lines break only where the text says.</summary>
    Grow,

    /// <summary>Lines wrap at the rectangle's width, and it takes their height.</summary>
    Wrap,

    /// <summary>The rectangle stays. Lines wrap in it, and the letters shrink if they must.</summary>
    Shrink,
}

public sealed partial class Label : Graphic, ILayout
{
    private const float SmallestSize = 26;

    private const float LineHeight = 1.3f;

    private readonly List<Letter> _letters = [];
    private readonly List<TextLine> _lines = [];
    private Vector2? _setFor;
    private Vector2 _extent;
    private float _size;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";
    public float FontSize { get; set => Change(ref field, value); } = 36;
    public TextFit Fit { get; set => Change(ref field, value); }

    /// <summary>Where the text sits in the rectangle, as one of the <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); }

    /// <summary>Off for text that the game did not write.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>The colour of the outline; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>Where the letters lie, in the node's coordinates.</summary>
    public Bounds TextBounds
    {
        get
        {
            SetType();
            return Bounds.Around((Node.Size - _extent) / 2 * Alignment, _extent);
        }
    }

    /// <summary>The text does not fit its rectangle even at the smallest size.</summary>
    public bool Overflows => Fit == TextFit.Shrink && !Fits(TextBounds.Size);

    void ILayout.Arrange()
    {
        if (Fit == TextFit.Shrink)
            return;
        SetType();
        Node.Size = Fit == TextFit.Grow ? _extent : Node.Size with { Y = _extent.Y };
    }

    // The space above the first line and below the last may stick out.
    private bool Fits(Vector2 extent) =>
        extent.X <= Node.Size.X + 0.5f && extent.Y - _size * (LineHeight - 1) <= Node.Size.Y + 0.5f;

    private void SetType()
    {
        if (_setFor == Node.Size)
            return;
        _setFor = Node.Size;
        DropDrawing();
        RichText.Parse(Text, ReadsTags, _letters);
        for (_size = FontSize; ; _size = MathF.Max(SmallestSize, _size - 2))
        {
            LineBreaker.Break(_letters, Fit == TextFit.Grow ? float.MaxValue : Node.Size.X / _size, _lines);
            _extent = new Vector2(0, _lines.Count * LineHeight * _size);
            foreach (var line in _lines)
                _extent.X = MathF.Max(_extent.X, line.Width * _size);
            if (Fit != TextFit.Shrink || _size <= SmallestSize || Fits(_extent))
                return;
        }
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _setFor = null;
        if (Fit != TextFit.Shrink)
            Node?.InvalidateLayout();
    }
}
