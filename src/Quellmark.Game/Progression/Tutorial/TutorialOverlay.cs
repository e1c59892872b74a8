namespace Quellmark.Game.Progression;

/// <summary>
/// The look of a lesson: the screen dimmed all round the real control that it is about, a ring and a pointing hand on that
/// control, a short text away from it, and a skip button.
/// </summary>
internal static class TutorialOverlay
{
    private const float CardWidth = 430;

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
    /// <param name="keepClear">What the text speaks of besides the control, which its card must not hide.</param>
    public static (TutorialSubStep, Func<Widget, Widget>) Ask(
        TutorialSubStep subStep, string text, Func<Widget?> target, Action? onStart = null,
        Func<IEnumerable<Widget?>>? keepClear = null)
    {
        (subStep.text, subStep.target, subStep.onStart) = (text, target, onStart);
        if (keepClear is not null) subStep.keepClear = () => Places(keepClear());
        return (subStep, skip => Card(text, null, skip.At(Anchor.Right)));
    }

    /// <summary>A plain sub-step, which the player ends with its own button once he has read it.</summary>
    /// <param name="keepClear">What the card and the hand must leave in sight, by name and place on the screen.</param>
    public static (TutorialSubStep, Func<Widget, Widget>) Tell(
        string text, Func<Widget?> target, Func<IEnumerable<(string, Rect)>> keepClear, params Key[] keys)
    {
        var subStep = new TutorialSubStep { text = text, target = target, keepClear = keepClear, waitsForPlayer = true };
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
        var highlight = new LessonHighlight();
        var hand = Kit.Icon(Icons.Hand, LessonHandPlace.Size).Named("Lesson hand");
        var settling = new Settling();
        return Kit.Group(highlight, hand, card).Having(subStep).Hidden().Moving(age =>
        {
            var target = subStep.target();
            var outline = IsOnScreen(target) ? LessonOutline.Of(target!) : null;

            // A control that is still sliding in or fading up is not lit or pointed at until it stands still; the card, with its
            // keys, is there at once.
            var isSettled = settling.IsStill(outline, target);
            (highlight.Shown, hand.Shown) = (isSettled, isSettled && outline is not null);
            if (outline is null)
            {
                highlight.Light([], age);
                card.At(Anchor.Center);
                return;
            }

            highlight.Light(outline, age);
            var rect = LessonOutline.Bounds(outline);

            var clear = subStep.keepClear().Select(kept => kept.Where).ToList();
            var (handAt, turn) = LessonHandPlace.Of(rect, clear, age);
            hand.Turned(turn).At(handAt.X - LessonHandPlace.Size / 2, handAt.Y - LessonHandPlace.Size / 2);
            var place = LessonCardPlace.Of(card.PlacedSize, rect, clear.Append(LessonHandPlace.Box(handAt)));
            card.At(place.X, place.Y);
        });
    }

    /// <summary>Where those of the widgets that are on show stand on the screen, each by its name.</summary>
    public static IEnumerable<(string, Rect)> Places(IEnumerable<Widget?> widgets) =>
        widgets.Where(IsOnScreen).Select(widget => (widget!.Object.Name, widget.ScreenRect));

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

    private static bool IsOnScreen(Widget? widget) =>
        widget is not null && widget.Object.IsShownInScene && widget.ScreenRect.Width > 0;

    /// <summary>
    /// Tells whether a control has come in: it has stood where it stood the frame before, at full strength, and has not gone
    /// far from there since. A control that pulses or bobs where it stands moves a little in most frames, and its light must
    /// not blink with it.
    /// </summary>
    private sealed class Settling
    {
        /// <summary>Less than a slide eases through in its last frames, so that the ring lands as the control does.</summary>
        private const float Fuzz = 0.25f;

        /// <summary>Further than a pulse or a bob takes a control's middle from where it came to rest: it is on the move.</summary>
        private const float Drift = 8;

        private Rect? last;
        private Vector2? restingAt;

        public bool IsStill(Vector2[]? outline, Widget? target)
        {
            Rect? rect = outline is null ? null : LessonOutline.Bounds(outline);
            var hasStopped = rect is not { } now || last is { } before
                && Vector2.Distance(now.Min, before.Min) < Fuzz && Vector2.Distance(now.Max, before.Max) < Fuzz;
            last = rect;
            if (rect is not { } shown || !IsOpaque(target)) restingAt = null;
            else if (hasStopped && restingAt is null) restingAt = shown.Center;
            else if (restingAt is { } rest && Vector2.Distance(shown.Center, rest) > Drift) restingAt = null;

            return rect is null ? IsOpaque(target) : restingAt is not null;
        }

        private static bool IsOpaque(Widget? widget)
        {
            for (; widget is not null; widget = widget.Parent)
            {
                if (widget.Alpha < 0.99f) return false;
            }

            return true;
        }
    }
}
