/*
 * Builds buttons and switches by hanging images under a control and attaching a component that
 * animates them. Both button builders size the control first, have Slab lay down shadow, lip, face
 * and veil, and then add their content to the face, so that it sinks along. Slab attaches the
 * ButtonLook on which Face depends, while Switch attaches a SwitchLook instead.
 */
namespace Swervolane.Content.Kit;

public static partial class Ui
{
    private const float ButtonRadius = 46;
    private const float CaptionSize = 68;
    private const float CaptionMargin = 30;
    private const float ButtonIconSide = 104;

    private static readonly Color FaceShade = new(0.94f, 0.92f, 0.95f);

    extension(Control control)
    {
        /// <summary>The part of a skinned button that sinks when pressed. Add further content here.</summary>
        public RectNode Face => control.Node.Require<ButtonLook>().face.RectNode;

        // Takes the first label below the control, hidden ones included. IconButton adds none, so
        // calling Localized on its result throws unless a label was added by hand.
        public Label Caption => control.Node.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{control} has no caption.");
    }

    /// <summary>A thick button of 560 × 160. To recolour it, set the colour of its <see cref="Control.Image"/>.</summary>
    public static Button Button(string caption, Color color, Sprite? icon = null) => Button(new Button(), caption, color, icon);

    /// <summary>Dresses a control of the game's own as a thick button.</summary>
    public static T Button<T>(T control, string caption, Color color, Sprite? icon = null)
        where T : Control
    {
        var face = Slab(control.Sized(560, 160), color).Face;
        face.Add(Patch(Color.White.WithAlpha(0.2f), ButtonRadius - 12)).Span(Anchor.Left, Anchor.TopRight, new(14, 4, 14, 10));
        if (icon is not null)
            face.Add(Picture(icon, ButtonIconSide)).At(Anchor.Left, CaptionMargin + 6);

        // With an icon the caption starts at 30 + 104 + 16 = 150, clear of the picture; without
        // one, at the plain margin of 30.
        var left = icon is null ? CaptionMargin : CaptionMargin + ButtonIconSide + 16;
        face.Add(Heading(caption, CaptionSize)).Fill(new(left, 14, CaptionMargin, 10));
        return control;
    }

    public static Button IconButton(Sprite icon, Color color, float diameter = 132) =>
        IconButton(new Button(), icon, color, diameter);

    public static T IconButton<T>(T control, Sprite icon, Color color, float diameter = 132)
        where T : Control
    {
        // The control is taller than wide by the lip, which Slab takes off the face again, so the
        // face stays a circle: 132 gives a height of 143.22 and a face of 132 × 132 with a radius
        // of 66.
        var lip = diameter * 0.085f;
        var face = Slab(control.Sized(diameter, diameter + lip), color, diameter / 2, lip).Face;
        var gloss = face.Add(Decoration(Sprite.Circle, Color.White.WithAlpha(0.34f))).Fill(diameter * 0.06f);
        gloss.BottomTint = Color.White.WithAlpha(0);
        face.Add(Picture(icon, 0)).Span(new(0.19f), new(0.81f));
        return control;
    }

    /// <summary>Gives a control a shadow, a lip and an empty <c>Face</c> that sinks under the finger.</summary>
    public static T Slab<T>(T control, Color color, float radius = ButtonRadius, float lip = 16)
        where T : Control
    {
        var root = control.Named(control.GetType().Name).RectNode;
        var shape = Sprite.Rounded(radius);
        root.Add(DropShadow(radius, blur: 16, drop: 10));
        var side = root.Add(Decoration(shape, color)).Fill().Named("Lip");
        // The face stops short of the bottom by the lip's height, which lets the image behind it
        // show there. Recolouring it is enough, because ButtonLook works out the lip's colour from
        // it again on each late tick.
        control.Image = root.Add(Decoration(shape, color)).Fill(new(0, lip, 0, 0)).Named("Face");
        control.Image.BottomTint = FaceShade;
        // Added after the face, so that it greys the icon and caption too.
        var veil = root.Add(Decoration(shape, Color.Clear)).Fill().Named("Veil");
        // A press sinks the face by 70% of the lip: 11.2 of 16, so a rim of 4.8 still shows.
        root.Attach(new ButtonLook { control = control, face = control.Image, lip = side, veil = veil, travel = lip * 0.7f });
        return control;
    }

    public static Toggle Switch(bool isOn = false) => Switch(new Toggle { IsOn = isOn });

    /// <summary>Dresses a toggle as a switch of 210 × 112 whose knob slides.</summary>
    public static T Switch<T>(T toggle)
        where T : Toggle
    {
        var root = toggle.Sized(210, 112).RectNode;
        var track = root.Add(Decoration(Sprite.Pill, Color.White)).Fill();
        track.TopTint = new(0.82f, 0.82f, 0.88f);
        var knob = root.AddRect("Knob").Sized(92);
        knob.Add(DropShadow(46, blur: 10, drop: 6));
        knob.Add(Decoration(Sprite.Circle, Color.White)).Fill().BottomTint = FaceShade;
        root.Attach(new SwitchLook { toggle = toggle, track = track, knob = knob });
        return toggle;
    }

    /// <summary>The tutorial hand. Its pivot is its fingertip.</summary>
    public static Image Hand(float height = 260) =>
        Decoration(Icons.Hand, Color.White).Sized(height * Icons.Hand.Size.X / Icons.Hand.Size.Y, height)
            .Pivoted(Icons.Fingertip);
}
