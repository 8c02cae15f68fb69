namespace Swervolane.Engine;

/// <summary>Text in a rectangle. It can be measured at any time, also while it is hidden or not in the scene.</summary>
public sealed partial class Label(string text = "") : Graphic, IContent
{
    private const int FitSteps = 7;

    private readonly TextLayout _layout = new();
    private bool _isShaped;
    private Vector2? _laidOutFor;
    private (float MaxWidth, Vector2 Size)? _measured;
    private float _shownSize;

    /// <summary>"&lt;sprite index=N&gt;" shows a picture of the <see cref="SpriteSheet"/>.</summary>
    public string Text { get; set => Change(ref field, value ?? "", reshapes: true); } = text;

    public Font Font { get; set => Change(ref field, value, reshapes: true); } = Font.SemiBold;

    public SpriteSheet? SpriteSheet { get; set => Change(ref field, value, reshapes: true); }

    /// <summary>In canvas units, however small those are.</summary>
    public float FontSize { get; set => Change(ref field, value); } = 44;

    /// <summary>How far the text may shrink to fit its rectangle, as a fraction of the font size.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 1;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>An <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public TextEffect? Outline { get; set; }

    public TextEffect? Shadow { get; set; }

    public int LineCount => LaidOut().Lines.Count;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize
    {
        get
        {
            LaidOut();
            return _shownSize;
        }
    }

    /// <summary>The box around the lines as they are shown, in the object's own space.</summary>
    public Rect TextBounds
    {
        get
        {
            var size = LaidOut().Size * _shownSize;
            var corner = RectNode.Area.PointAt(Alignment) - size * Alignment;
            return new(corner, corner + size);
        }
    }

    /// <summary>The text spills over its rectangle, or has a word cut in two.</summary>
    public bool Overflows => !LaidOut().FitsIn(RectNode.Size / _shownSize);

    /// <summary>The room that the text needs at its full font size.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (_measured?.MaxWidth != maxWidth)
        {
            Break(maxWidth, FontSize);
            (_measured, _laidOutFor) = ((maxWidth, _layout.Size * FontSize), null);
        }

        return _measured.Value.Size;
    }

    private void Change<T>(ref T setting, T value, bool reshapes = false)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        (setting, _laidOutFor, _measured) = (value, null, null);
        _isShaped &= !reshapes;
    }

    private void Break(float width, float fontSize)
    {
        if (!_isShaped)
            _layout.SetText(Text, Font, SpriteSheet);
        _isShaped = true;
        _layout.Break(Wraps ? width / fontSize : float.PositiveInfinity, LineSpacing);
    }

    private TextLayout LaidOut()
    {
        var room = RectNode.Size;
        if (_laidOutFor == room)
            return _layout;

        _laidOutFor = room;
        if (FitsAt(FontSize, room) || MinScale >= 1)
            return _layout;

        var (small, large) = (FontSize * MinScale, FontSize);
        for (var i = 0; i < FitSteps; i++)
        {
            var middle = (small + large) / 2;
            (small, large) = FitsAt(middle, room) ? (middle, large) : (small, middle);
        }

        FitsAt(small, room);
        return _layout;
    }

    private bool FitsAt(float fontSize, Vector2 room)
    {
        Break(room.X, _shownSize = fontSize);
        return _layout.FitsIn(room / fontSize);
    }
}
