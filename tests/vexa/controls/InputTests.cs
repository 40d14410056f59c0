/*
 * Checks the controls that take more than a click: text field, dropdown, drag and drop, and scroll
 * view. The tests play the user through Host and also change the controls from code, because
 * several rules depend on who made the change. Heard collects the reports, and AssertHeard empties
 * it, so a later check sees just what came after.
 */
namespace com.norvane.tools.vexa.tests;

public class InputTests : CanvasTest
{
    [Fact]
    public void Only_the_players_edits_make_a_field_dirty_and_a_disabler_keeps_them_out()
    {
        var (field, cover) = (InputField(), Stretched(new ImageWidget()).Add(new VexaPanel()));
        field.OnValueChanged.Add(Heard.Add);
        // The cover comes after the field, so it lies above it and catches the pointer while the
        // disabler is on, which it is from the start.
        Show(field.Node.With(new VexaDisabler { OverlayPanel = cover, StartDisbaled = true }), cover.Node);
        // Text set from code is reported to the listeners but does not make the field dirty.
        field.SetText("hi");
        Click(field);
        // The click hit the cover, so the field has no focus and the "?" is lost.
        Host.Type("?");
        Assert.False(field.IsDirty);

        field.DisablePanel(false);
        Click(field);
        Host.Type("!");
        Assert.True(field.IsDirty);
        AssertHeard("hi", "hi!");
    }

    [Fact]
    public void An_enum_dropdown_reports_only_choices_and_only_to_its_latest_handler()
    {
        var dropdown = Dropdown(new VexaEnumDropdown());
        Show(dropdown.Node);
        dropdown.Init(["one", "two"], 0, (_, name) => Heard.Add(name));
        // The second Init replaces entries and handler of the first, so "one" and "two" can no
        // longer be reported.
        dropdown.Init(LoopType.Restart, chosen => Heard.Add($"{chosen}"));
        dropdown.SetSelectedSilent(LoopType.Incremental);
        Click(dropdown);
        // The entry is searched for in the whole canvas because the list exists only once it is
        // open. Single works since the caption shows Incremental, not Yoyo.
        Click(Ui.Node.AllBelow<TextWidget>().Single(text => text.Text == "Yoyo"));
        AssertHeard("Yoyo");
    }

    [Fact]
    public void A_dragged_item_stays_in_an_empty_slot_and_returns_from_anywhere_else()
    {
        var (slot, first, second) = (Image().Node.Add(new VexaDragSlot()), Item(), Item());
        Show(Area(400, 400).With(slot.Node.At(0, -300), first.Node.At(0, -100), second.Node.At(0, -200)));
        var home = CenterOf(second);

        Host.Drag(CenterOf(first), CenterOf(slot));
        // 20 units left of the centre is still inside the slot, which is 100 wide. The drop fails
        // because the slot is occupied, not because it misses.
        Host.Drag(CenterOf(second), CenterOf(slot) - new Vector2(20, 0));
        AssertNear(home, CenterOf(second));
        // The same return is expected when there is no slot under the pointer.
        Host.Drag(CenterOf(second), new(900, 100));
        AssertNear(home, CenterOf(second));

        Assert.Equal([first.Node], slot.Node.Children);
        AssertNear(CenterOf(slot), first.Transform.Position.XY());
        Assert.Null(VexaDragHandler.ItemBeingDragged);

        static VexaDragHandler Item() => Image().Node.With(new CanvasGroup()).Add(new VexaDragHandler());
    }

    [Fact]
    public void A_scroll_view_reports_each_arrival_at_its_end_once()
    {
        var view = ScrollArea(300, 400, contentHeight: 1000).Node.Add(new VexaScrollView());
        view.OnBottomScrollPositionReached.Add(Hear("bottom"));
        Show(view.Node);
        // 2 lies beyond the end and is held there: 1000 - 400 leaves 600 to scroll. Staying at the
        // end for three steps must not repeat the report.
        view.SetVerticalScrollPosition(2);
        Host.Step(3);
        Assert.Equal(600, view.ScrollRect.Content.AnchoredPosition.Y);
        AssertHeard("bottom");

        // Moving away from the end makes the next arrival count again, this time by the wheel.
        view.SetVerticalScrollPosition(0.5f);
        Host.MovePointer(CenterOf(view));
        Host.TurnWheel(-20);
        Host.StepSeconds(1);
        AssertHeard("bottom");
    }
}
