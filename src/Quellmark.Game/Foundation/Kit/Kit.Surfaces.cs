namespace Quellmark.Game.Foundation;

// What things stand on. Size them with Sized or Fill, or round their content with Around.
public static partial class Kit
{
    /// <summary>The width of a panel's frame: content inside must keep at least this margin.</summary>
    public const float FrameWidth = 17;

    /// <summary>A chamfered, bevelled plate: rows, cells and signs.</summary>
    public static Image Plate(Tone tone = Tone.Plate) => Piece("plate", tone);

    /// <summary>A riveted steel frame round a dark inside. It takes the pointer.</summary>
    public static Panel Panel() => new(Theme.Depths);

    /// <summary>A panel's frame alone, to lay over a picture or a camera view.</summary>
    public static Panel Frame() => new Panel(Color.Clear) { TakesPointer = false }.Fill();

    /// <summary>A dark recess in a plate.</summary>
    public static Image Inset() => Piece("inset");

    /// <summary>A lit recess that shows off an item.</summary>
    public static Image Well(Tone tone = Tone.Blue) => Piece("well", tone);

    /// <summary>A dark lozenge behind a figure.</summary>
    public static Image Pill() => Piece("pill");

    /// <summary>The gold outline round whatever is selected; add it as that widget's last child.</summary>
    public static Image Selection() => Piece("selection").Fill(-4);

    /// <summary>A title plate as wide as its words. It straddles the top edge of its parent.</summary>
    public static Sign Ribbon(string title = "", Tone tone = Tone.Teal) =>
        new Sign(Theme.Sprite("ribbon", tone), Title(title, 30), new Margins(56, 0, 56, 4)).Tall(58).At(Anchor.Top, 0, -20);

    /// <summary>A small coloured label such as NEW, MAX or EQUIPPED.</summary>
    public static Sign Tag(string text, Tone tone = Tone.Gold) =>
        new Sign(Theme.Sprite("tag", tone), Label(text, 15), new Margins(11, 0, 11, 1)).Tall(26);

    /// <summary>A throbbing count or mark on its parent's top right corner.</summary>
    public static Sign Badge(string text = "!") =>
        Tag(text, Tone.Red).Named("Badge").At(Anchor.TopRight, 7, -7)
            .Set(it => it.Label.Margins = new Margins(9, 0)).Pulsing(0.08f);

    /// <summary>A lettered shield: a weapon's grade or a level.</summary>
    public static Sign Shield(string text, Tone tone) => new Sign(Theme.Sprite("shield", tone), Title(text, 20), 0).Sized(44);

    /// <summary>A band of warning stripes across its parent.</summary>
    public static Image Hazard(float height = 12) =>
        Piece("hazard").Tall(height).FillWidth().Set(it => it.PatternScale = height / 12);

    /// <summary>One colour, filling its parent.</summary>
    public static Image Solid(Color color) => Picture("basic/white").Fill().Set(it => it.Color = color);

    /// <summary>From clear at the top to a colour at the bottom, filling its parent. Turn it by 180 for the reverse.</summary>
    public static Image Gradient(Color color) => Piece("fade").Fill().Set(it => it.Color = color);

    /// <summary>
    /// Darkens what lies beneath and keeps the pointer and the keys from it. The menu's cards are bright enough that a
    /// lighter shade leaves them fighting a dialog for the eye.
    /// </summary>
    public static Image Shade(float alpha = 0.82f) => Solid(Color.Hex(0x150A22, alpha)).Named("Shade").Blocking();

    public static Image Glow(Color color, float size) => Picture("basic/glow").Sized(size).Set(it => it.Color = color);

    /// <summary>Slowly turning beams of light, to put behind a prize.</summary>
    public static Image Rays(Color color, float size) => Piece("rays").Sized(size).Set(it => it.Color = color).Spinning(-14);

    /// <summary>The hangar wall that fills the screen behind a menu.</summary>
    public static Image Backdrop() => Picture("ui/backdrop/hangar").Fill().Blocking();

    private static Image Piece(string name, Tone tone = Tone.Teal) => new Image(Theme.Sprite(name, tone)).Named(name);
}
