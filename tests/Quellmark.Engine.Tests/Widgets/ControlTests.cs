/*
 * Checks how widgets take keys and the pointer. The tests put input into InputQueue, run frames so
 * that the widgets see it, and compare the lines that watched buttons add to Heard, or the values
 * of a joystick or slider. Input has no effect until a frame runs, so the order of queued events
 * and the number of frames are part of what is checked.
 */
namespace Quellmark.Engine.Tests.Widgets;

public class ControlTests : WidgetTest
{
    [Fact]
    public void A_tap_shorter_than_a_frame_is_held_for_one_frame_even_while_paused()
    {
        Time.Scale = 0;
        Canvas.Add(Watched("fire").Keyed(Key.J));
        InputQueue.KeyDown(Key.J);
        // Press and release are both queued before a frame runs. The button must still be down for
        // one whole frame, so the release and the click come in the next.
        InputQueue.KeyUp(Key.J);
        RunFrames(1);
        Assert.Equal(["fire down"], Heard);
        RunFrames(1);
        Assert.Equal(["fire down", "fire up", "fire click"], Heard);
    }

    [Fact]
    public void The_topmost_widget_of_the_highest_canvas_takes_the_pointer_unless_it_is_clipped_away()
    {
        Scene.Add(new Canvas("Under", order: -1).With(Watched("low").Fill()).Object);
        Canvas.With(Watched("first"), Watched("second").At(Anchor.Center, 50))
            .With(new Widget().Sized(20).Clipped().With(Watched("cut")));
        // The four clicks pick out `first`, `second` lying over it, `cut` inside the clip, and the
        // canvas below. `cut` was added last, but its parent shows only 20 units around the centre
        // at 640, so it must not take the clicks at 600 and 680.
        Click(600, 360);
        Click(680, 360);
        Click(640, 360);
        Click(10, 10);
        Assert.Equal(["first click", "second click", "cut click", "low click"], Heard.Where(line => line.EndsWith("click")));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("covered")]
    public void A_button_out_of_reach_ignores_its_key_and_leaves_the_back_key_alone(string how)
    {
        var button = Canvas.Add(Watched("pause").Keyed(Key.Escape));
        (button.Shown, button.Interactable) = (how != "hidden", how != "disabled");
        // The blocker is added in each case but shown only for "covered"; otherwise it must not
        // get in the way.
        Canvas.Add(new Widget().Fill().Blocking()).Shown = how == "covered";
        InputQueue.KeyDown(Key.Escape);
        RunFrames(1);
        // The button has Escape as its key, but must not use up the press while it is out of
        // reach.
        Assert.True(PlayerInput.BackPressed);
        Assert.Null(ButtonFinder.Find("pause"));
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("unfocused")]
    public void A_held_button_that_is_taken_away_is_released_once_without_a_click(string how)
    {
        var button = Canvas.Add(Watched("fire").Keyed(Key.J, Key.Z));
        // Two keys hold the same button, yet only one "down" may be heard.
        InputQueue.KeyDown(Key.J);
        InputQueue.KeyDown(Key.Z);
        RunFrames(1);
        (button.Shown, button.Interactable) = (how != "hidden", how != "disabled");
        Runtime.SetPaused(how == "unfocused");
        RunFrames(1);
        Assert.Equal(["fire down", "fire up"], Heard);
        // The button was already released when it was taken away, so letting go of the key must
        // add nothing.
        InputQueue.KeyUp(Key.J);
        RunFrames(1);
        Assert.Equal(2, Heard.Count);
    }

    [Fact]
    public void Letting_go_beside_a_button_is_no_click()
    {
        Canvas.Add(Watched("buy"));
        InputQueue.PointerDown(new Vector2(640, 360));
        // The release is 260 units to the right of the press, so the button gets its "up" but no
        // click.
        InputQueue.PointerUp(new Vector2(900, 360));
        RunFrames(2);
        Assert.Equal(["buy down", "buy up"], Heard);
    }

    [Fact]
    public void The_joystick_follows_the_latest_key_and_the_pointer_and_rests_when_hidden()
    {
        var stick = Canvas.Add(new Joystick().Sized(100));
        InputQueue.KeyDown(Key.D);
        InputQueue.KeyDown(Key.Up);
        InputQueue.KeyDown(Key.A);
        RunFrames(1);
        // A was pressed after D and wins on the horizontal axis; Up counts separately. The
        // diagonal is not shortened to length one.
        Assert.Equal(new Vector2(-1, 1), PlayerInput.Stick);
        InputQueue.PointerDown(new Vector2(640, 360));
        InputQueue.PointerMove(new Vector2(640, 700));
        RunFrames(1);
        // Screen Y grows downwards, so dragging down gives -1. The pointer overrides the Up key,
        // which is still held.
        Assert.Equal(-1, PlayerInput.GetAxis("Vertical"));
        // The keys and the pointer are still down, so rest must come from the hiding itself.
        stick.Shown = false;
        RunFrames(1);
        Assert.Equal(Vector2.Zero, PlayerInput.Stick);
    }

    [Fact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends()
    {
        var slider = Canvas.Add(new Slider(10, 20).At(100, 0).Sized(200, 20));
        InputQueue.PointerDown(new Vector2(150, 10));
        RunFrames(1);
        // The pointer is 50 of 200 units along: 10 + 0.25 * 10 = 12.5.
        Assert.Equal(12.5f, slider.Value);
        // Far beyond the right end and below the slider, so the drag must hold on outside the
        // widget and the value stop at 20.
        InputQueue.PointerMove(new Vector2(900, 500));
        RunFrames(1);
        Assert.Equal(20, slider.Value);
    }
}
