namespace Quellmark.Game.Foundation;

// Buttons grow round their words unless given a size, and are named after their words or their icon.
public static partial class Kit
{
    public static KitButton Button(string label, Tone tone, Action? onClick, Sprite? icon = null, float height = 60) =>
        new KitButton("button", tone, label, icon, height).Tall(height).OnClick(onClick);

    /// <summary>The green button of what the player most likely wants.</summary>
    public static KitButton PrimaryButton(string label, Action? onClick, Sprite? icon = null) =>
        Button(label, Tone.Green, onClick, icon, height: 68);

    public static KitButton IconButton(Sprite icon, Action? onClick, Tone tone = Tone.Blue, float size = 68) =>
        Button("", tone, onClick, icon, size).Wide(size);

    public static KitButton BackButton(Action? onClick) => Button("BACK", Tone.Orange, onClick, Icons.Back, height: 54);

    /// <summary>A red cross on its parent's top right corner.</summary>
    public static KitButton CloseButton(Action? onClick) =>
        IconButton(Icons.Close, onClick, Tone.Red, 54).At(Anchor.TopRight, 14, -14);

    /// <summary>A button with a price beside its words or, when it is tall, under them.</summary>
    public static PriceButton PriceButton(
        string label, Sprite currency, Action? onClick, Tone tone = Tone.Green, float height = 60) =>
        new PriceButton(tone, label, currency, height).Tall(height).OnClick(onClick);

    /// <summary>A stage control: it acts as it is pressed, makes no sound of its own and shows the first of its keys.</summary>
    public static KitButton RoundButton(Sprite? icon, Tone tone, float size, Action? onPress, params Key[] keys) =>
        new KitButton("round", tone, "", icon, size) { ClicksOnPress = true, IsSilent = true }.Sized(size).OnClick(onPress)
            .Keyed(keys)
            .With(keys is [var key, ..] ? Keycap(key).At(Anchor.BottomLeft, size * 0.08f - 6, 6 - size * 0.08f) : null);

    /// <summary>A plate that can be clicked, for a list row or a tile with content of its own.</summary>
    public static KitButton Tile(Action? onClick, Tone tone = Tone.Plate) =>
        new KitButton("plate", tone).Named("Tile").OnClick(onClick);

    /// <summary>Any picture as a button. With none it is an unseen area that takes clicks.</summary>
    public static KitButton PictureButton(Sprite? picture, Action? onClick) => new KitButton(picture).OnClick(onClick);

    /// <summary>A large choice: a picture in a well, over its name.</summary>
    public static KitButton Card(string label, Sprite icon, Action? onClick, Tone tone = Tone.Blue) =>
        Tile(onClick).Named(label).Sized(190, 190).With(
            Well(tone).Fill(11, 11, 11, 54).With(Icon(icon).Fill(14)),
            Label(label).FillWidth(12).Tall(40).At(Anchor.Bottom, 0, -12));

    /// <summary>A tab to stand on a panel's top edge.</summary>
    public static Tab Tab(string label, Action? onClick, Sprite? icon = null) => new Tab(label, icon).OnClick(onClick);

    public static Sign Keycap(Key key)
    {
        var name = key == Key.Escape ? "ESC" : key.ToString().ToUpperInvariant();
        var cap = new Sign(Theme.Sprite("keycap"), Caption(name, 14, Theme.Ink), new Margins(7, 0, 7, 3)).Named("Keycap");
        return name.Length == 1 ? cap.Sized(24) : cap.Tall(24);
    }

    /// <summary>The movement stick, with its four keys.</summary>
    public static Joystick Joystick() => new Joystick(Theme.Sprite("stick-pad"))
        .Set(stick => stick.Knob = stick.Add(Piece("stick-knob")))
        .With(
            Keycap(Key.W).At(Anchor.Top, 0, -8), Keycap(Key.A).At(Anchor.Left, -8),
            Keycap(Key.S).At(Anchor.Bottom, 0, 8), Keycap(Key.D).At(Anchor.Right, 8));

    public static Toggle Toggle(Action<bool>? onChange = null) =>
        new Toggle(Theme.Sprite("switch-on"), Theme.Sprite("switch-off"))
            .OnClick(() => SoundManager.Instance.PlaySfxClick()).Set(it => it.Changed += onChange);

    /// <summary>A slider from 0 to 1.</summary>
    public static Slider Slider(Action<float>? onChange = null, float width = 300) => new Slider().Sized(width, 44).Set(slider =>
    {
        slider.Level = slider.Add(Bar(Tone.Teal).FillWidth(-4)).Level;
        slider.Handle = slider.Add(Piece("handle"));
        slider.Changed += onChange;
    });
}
