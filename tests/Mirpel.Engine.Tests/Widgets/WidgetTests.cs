/*
 * Checks buttons, scroll views, sliders and text fields by sending pointer and key input to a
 * headless game. Each test builds its widgets under the current scene's interface, and buttons
 * made by ButtonOn all add to the shared clicks counter. The game has to exist first, and xUnit
 * gives each test a fresh one.
 */
namespace Mirpel.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    static readonly Vector2 Middle = App.ViewSize / 2;

    readonly HeadlessRun game = new();
    int clicks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_that_rests_answers_a_double_click_once_even_while_the_game_is_paused()
    {
        // With scaled time stopped, the rest below can end only if it counts real time.
        Time.Scale = 0;
        ButtonOn(Scene.Current.Interface.Child("Buy")).Rest = 0.5f;

        game.Pointer.DoubleClick("Buy");
        Assert.Equal(1, clicks);

        game.RunFor(0.5f);
        game.Pointer.Click("Buy");
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_drag_on_a_row_scrolls_without_clicking_and_coasts_to_a_stop_within_the_ends()
    {
        var view = List();
        var row = ButtonOn(view.Content.Child("Row", y: -100));

        // The drag starts on the row's button, so the press must be given up in favour of
        // scrolling.
        game.Pointer.Drag(Middle, Middle + new Vector2(0, 90), frames: 3);
        var released = view.Offset;
        game.RunFor(0.2f);
        Assert.True(view.Offset > released + 50);

        game.RunFor(5);
        // Five seconds is ample to coast, so the offset must have stopped exactly at the end.
        Assert.Equal((view.MaxOffset, 0, false), (view.Offset, clicks, row.IsPressed));
    }

    [Fact]
    public void A_row_outside_the_window_is_reached_only_after_the_wheel_brings_it_in()
    {
        // The row lies 280 down in a window only 200 long.
        ButtonOn(List().Content.Child("Row", y: -280));
        Assert.False(game.Pointer.CanClick("Row"));

        game.Pointer.TurnWheel(Middle, -3);
        game.Pointer.Click("Row");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_slider_follows_the_pointer_as_far_as_its_ends()
    {
        var node = Scene.Current.Interface.Child("Slider", x: 20);
        node.Add(new HitArea(200, 30));
        var slider = node.Add(new Slider(200));

        game.Pointer.Press(Middle + new Vector2(-30, 0));
        // The slider is 200 wide and centred at 20, so it starts at -80; the pointer at -30 is 50
        // along, and 50 / 200 = 0.25.
        Assert.Equal(0.25f, slider.Value, 0.001f);

        // The pointer is now beyond the right end and above the hit area, but the press still
        // holds the slider.
        game.Pointer.MoveTo(Middle + new Vector2(200, 100));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_text_field_takes_keys_only_between_a_click_on_it_and_a_click_elsewhere()
    {
        var node = Scene.Current.Interface.Child("Field");
        node.Add(new HitArea(100, 30));
        var field = node.Add(new TextField(node.Label("", new(20, Color.White))) { MaxLength = 3 });

        game.Type("x");
        game.Pointer.Click("Field");
        game.Type("1234");
        game.Send(new InputEvent(InputKind.Backspace));
        game.Pointer.Click(Vector2.One);
        game.Type("y");

        // The x came before the click and the y after leaving. Of 1234 the limit of 3 keeps 123,
        // and backspace leaves 12.
        Assert.Equal("12", field.Text);
    }

    static ScrollView List()
    {
        var view = ScrollView.On(Scene.Current.Interface.Child("List"), 200, 200);
        // The content is twice the window's length, so there is something to scroll.
        view.ContentLength = 400;
        return view;
    }

    Button ButtonOn(Node node)
    {
        node.Add(new HitArea(100, 60));
        return node.Add(new Button(() => clicks++));
    }
}
