namespace Quellmark.Game.Progression;

/// <summary>
/// The look of a lesson: the screen dimmed all round the real control that it is about, a ring and a pointing hand on that
/// control, a short text away from it, and a skip button.
/// </summary>
internal static class TutorialOverlay
{
    private const float Width = 1280, Height = 720, Room = 16, CardWidth = 430, Edge = 24;

    /// <summary>How near the screen's edge the room round a control goes: the ring stands out past it, and pulses.</summary>
    private const float RingRoom = 12;

    /// <summary>The highest a card goes, below the header bar.</summary>
    private const float Top = Edge + 80;
    private static readonly Color Dim = Color.Hex(0x150A22, 0.72f);

    /// <summary>A lesson's overlays, each with its text on a card that can also skip the lesson.</summary>
    public static Widget Lesson(TutorialStep step, params IEnumerable<(TutorialSubStep SubStep, Func<Widget, Widget> Card)> subSteps)
    {
        var parts = subSteps.ToList();
        step.subSteps = [.. parts.Select(part => part.SubStep)];
        var look = Kit.Group(parts.Select(part => SubStep(part.SubStep, part.Card(
            Kit.Button("SKIP", Tone.Steel, step.Skip, Icons.Forward, 44).Wide(130).Keyed(Key.Escape).Named("Skip lesson")))));

        // A dialog over the control, such as the day's gift, is dealt with first: the lesson waits behind it.
        return Kit.Group(look).Named($"Lesson {step.type}").Having(step).Hidden()
            .Moving(_ => look.Shown = !IsCovered(step.subSteps[step.curSubStepIndex].target()));
    }

    /// <summary>A sub-step that asks for something done on the screen.</summary>
    public static (TutorialSubStep, Func<Widget, Widget>) Ask(
        TutorialSubStep subStep, string text, Func<Widget?> target, Action? onStart = null)
    {
        (subStep.text, subStep.target, subStep.onStart) = (text, target, onStart);
        return (subStep, skip => Card(text, null, skip.At(Anchor.Right)));
    }

    /// <summary>A plain sub-step, which the player ends with its own button once he has read it.</summary>
    public static (TutorialSubStep, Func<Widget, Widget>) Tell(string text, Func<Widget?> target, params Key[] keys)
    {
        var subStep = new TutorialSubStep { text = text, target = target, waitsForPlayer = true };
        return (subStep, skip => Card(text, Kit.Row(6, keys.Select(Kit.Keycap)).Scaled(1.5f),
            Kit.Row(14, Kit.Button("GOT IT", Tone.Green, subStep.Next, Icons.Tick, 52).Wide(190).Keyed(Key.Enter).Named("Got it"), skip)));
    }

    private static Image Card(string text, Widget? keys, Widget footer) => Kit.Plate().Around(
        Kit.Column(14,
            Kit.Row(14, Kit.Well(Tone.Teal).Sized(56).With(Kit.Icon(Icons.Info, 38)), Kit.Body(text, CardWidth - 70, 21).AlignLeft()),
            keys,
            Kit.Box(CardWidth, 52, footer)),
        new Margins(22, 18, 22, 18)).Named("Lesson card");

    private static Widget SubStep(TutorialSubStep subStep, Widget card)
    {
        Image[] shades = [.. Enumerable.Range(0, 4).Select(_ => Kit.Solid(Dim).Blocking())];
        var ring = Kit.Selection().Pulsing(0.05f, 0.8f);
        var hand = Kit.Icon(Icons.Hand, 64);
        return Kit.Group([.. shades, ring, hand, card]).Having(subStep).Hidden().Moving(age =>
        {
            var hole = Hole(subStep.target());
            (ring.Shown, hand.Shown) = (hole is not null, hole is not null);
            if (hole is not { } rect)
            {
                shades[0].Sized(Width, Height).At(0, 0);
                foreach (var shade in shades.AsSpan(1)) shade.Sized(0, 0);
                card.At(Anchor.Center);
                return;
            }

            var (left, top, right, bottom) = (rect.X, rect.Y, rect.Max.X, rect.Max.Y);
            shades[0].Sized(Width, top).At(0, 0);
            shades[1].Sized(Width, Height - bottom).At(0, bottom);
            shades[2].Sized(left, rect.Height).At(0, top);
            shades[3].Sized(Width - right, rect.Height).At(right, top);
            ring.Sized(rect.Width, rect.Height).At(left, top);

            // The hand points up from below the control, or down onto it where there is no room below.
            var below = bottom + 76 < Height;
            var bob = MathF.Sin(age * 6) * 7;
            hand.Turned(below ? 0 : 180).At(Math.Clamp(rect.Center.X - 18, 0, Width - 64), below ? bottom - 6 + bob : top - 58 - bob);
            Place(card, rect);
        });
    }

    private static bool IsCovered(Widget? target) =>
        target is not null && Scene.FindAll<Dialog>().Exists(dialog => !IsWithin(target.Object, dialog.Object));

    private static bool IsWithin(SceneObject? part, SceneObject whole)
    {
        for (; part is not null; part = part.Parent)
        {
            if (part == whole) return true;
        }

        return false;
    }

    /// <summary>
    /// The room round the control, or none while it is not on screen. It stops short of the screen's edges, so that the ring
    /// round a control in a corner is seen whole and the shades beside it never get a size below nothing.
    /// </summary>
    private static Rect? Hole(Widget? target)
    {
        if (target is null || !target.Object.IsShownInScene) return null;
        var rect = target.ScreenRect;
        if (rect.Width <= 0) return null;
        var (left, top) = (Math.Max(rect.X - Room, RingRoom), Math.Max(rect.Y - Room, RingRoom));
        var (right, bottom) = (Math.Min(rect.Max.X + Room, Width - RingRoom), Math.Min(rect.Max.Y + Room, Height - RingRoom));
        return new Rect(left, top, right - left, bottom - top);
    }

    /// <summary>Puts the text on the side of the screen that has most room beside the control.</summary>
    private static void Place(Widget card, Rect hole)
    {
        var size = card.PlacedSize;
        var x = Math.Clamp(hole.Center.X - size.X / 2, Edge, Width - size.X - Edge);
        var (above, below) = (hole.Y - size.Y - 90, hole.Max.Y + 90);
        var y = hole.Center.Y > Height / 2 ? Math.Max(Top, above) : Math.Min(Height - size.Y - Edge, below);
        var (roomLeft, roomRight) = (hole.X - 2 * Edge, Width - hole.Max.X - 2 * Edge);
        if (hole.Height > Height / 2)
        {
            // A tall control leaves room only beside it.
            (x, y) = (hole.Center.X > Width / 2 ? Edge : Width - size.X - Edge, (Height - size.Y) / 2);
        }
        else if (above < Top && below + size.Y > Height - Edge && Math.Max(roomLeft, roomRight) >= size.X)
        {
            // Squeezed above or below, the text would hide the screen's own title: it goes beside the control instead.
            x = roomRight >= size.X ? hole.Max.X + Edge : hole.X - Edge - size.X;
            y = Math.Clamp(hole.Center.Y - size.Y / 2, Top, Height - size.Y - Edge);
        }

        card.At(x, y);
    }
}
