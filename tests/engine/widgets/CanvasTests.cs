namespace com.norvane.engine.tests;

public class CanvasTests : WidgetTest
{
    [Theory]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    public void A_screen_canvas_covers_the_screen_and_at_least_its_reference_size(int width, int height, int wide, int high)
    {
        Host.ScreenSize = new(width, height);
        Show(Box(new(0, 0, wide, high), new ImageWidget()));

        Assert.Equal(new Vector2(wide, high), Root.RectTransform.Size);
        Assert.Equal(new Rect(0, 0, width, height), DrawnBounds);
    }

    [Fact]
    public void A_world_canvas_is_seen_and_hit_through_the_camera_but_behind_the_screen_canvas()
    {
        Host.Add(new Camera { HalfHeight = 3.6f });
        var world = Node.Interface("World", new Canvas { Space = CanvasSpace.World, SortingOrder = 9 }, new ImageWidget());
        Host.Add(world.At(1, 1).Scaled(0.01f));
        Host.Step();
        Assert.Equal(new Rect(690, 410, 100, 100), DrawnBounds);

        var cover = Show(Box(new(0, 0, 740, 720), new ImageWidget()));
        Assert.Equal(cover, PointerEvents.WidgetAt(new(700, 450))?.Node);
        Assert.Equal(world, PointerEvents.WidgetAt(new(780, 450))?.Node);
    }

    [Fact]
    public void Widgets_share_draw_calls_except_where_that_would_change_what_covers_what()
    {
        for (var i = 0; i < 10; i++)
            Root.With(Box(new(0, i * 60, 200, 50), new ImageWidget(), new TextWidget { Text = "Row" }));
        Host.Step();
        Assert.Equal(2, Engine.DrawList.Batches.Length);

        Show(Box(new(0, 0, 200, 50), new ImageWidget { Color = Color.Red }));
        Assert.Equal(3, Engine.DrawList.Batches.Length);
        Assert.Equal(Vertex.TintOf(Color.Red), Drawn[^1].Tint);
    }

    [Fact]
    public void World_canvases_of_one_order_share_draw_calls_and_are_each_drawn_once()
    {
        Host.Add(new Camera());
        for (var i = 0; i < 3; i++)
        {
            var canvas = new Canvas { Space = CanvasSpace.World };
            Host.Add(Node.Interface("Sign", canvas, new ImageWidget(), new TextWidget { Text = "A" }).At(2 * i, 0).Scaled(0.01f));
        }
        Host.Step();

        Assert.Equal([18, 18], Engine.DrawList.Batches.ToArray().Select(batch => batch.Count));
    }

    [Fact]
    public void Masks_and_groups_apply_to_all_below_them()
    {
        var group = new CanvasGroup { Alpha = 0.5f };
        Show(Box(new(10, 10, 100, 100), new Mask(), group).With(Box(new(0, 0, 500, 500), new ImageWidget())));

        Assert.Equal(new Rect(10, 10, 100, 100), Engine.DrawList.Batches[0].Clip);
        Assert.Equal(128, Drawn[0].Tint.A);
        Assert.Null(PointerEvents.WidgetAt(new(200, 50)));
        Assert.NotNull(PointerEvents.WidgetAt(new(50, 50)));

        group.BlocksPointer = false;
        Assert.Null(PointerEvents.WidgetAt(new(50, 50)));
    }

    [Fact]
    public void A_line_of_separate_segments_leaves_the_gaps_between_them_empty()
    {
        Vector2[] points = [new(0, 0), new(10, 0), new(90, 0), new(100, 0)];
        var line = Show(Box(new(100, 100, 0, 0), new UILineRenderer { Points = points })).Get<UILineRenderer>();
        var joined = Drawn.Length;

        line.SeparateSegments = true;
        Host.Step();

        Assert.Equal(joined * 2 / 3, Drawn.Length);
        Assert.Equal(new Vector2(150, 100), DrawnBounds.Center);
    }
}
