/*
 * Checks toggles alone, in groups and in checklists, always with the three toggles a, b and c. A
 * test configures its owners and listeners first and then calls ShowAllUnder, which puts the
 * owners on the common parent and runs the first frame, when start actions take effect. After that
 * it clicks the visible half of a toggle or calls the owner, and compares Down and Heard.
 */
namespace com.norvane.tools.vexa.tests;

public class ToggleTests : CanvasTest
{
    readonly VexaToggleButton[] _toggles = [Toggle("a"), Toggle("b"), Toggle("c")];

    /// <summary>
    /// Joins the commands of the toggles that are down, in array order; an empty string means that
    /// none is.
    /// </summary>
    string Down => string.Concat(_toggles.Where(toggle => toggle.IsDown).Select(toggle => toggle.ActionCommand));

    [Fact]
    public void A_tap_changes_the_state_before_the_screen_is_told_and_a_start_action_tells_nobody()
    {
        var (screen, toggle) = (new VexaGameMenu(), _toggles[0]);
        // The toggle goes down during the first frame. Since the listeners are already attached,
        // the absence of a "True" entry below shows that this is not reported.
        toggle.StartAction = VexaToggleButton.StartActionEnum.SetDown;
        toggle.OnToggled.Add(args => Heard.Add($"toggled {args.Down}"));
        screen.OnToggleButtonClicked.Add(args => Heard.Add($"{args.ActionCommand} {args.Down}"));
        ShowAllUnder(screen);
        // Face picks the half to click, because the other one is inactive. The toggle's own event
        // arrives before the screen's.
        Click(toggle.Face());
        AssertHeard("toggled False", "a False");
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "b")]
    public void A_toggle_list_has_one_down_at_most_and_may_insist_on_it(bool deselectionAllowed, string left)
    {
        var group = new VexaToggleButtonGroup
        {
            Behaviour = VexaToggleButtonGroup.BehaviourEnum.Togglelist,
            AutoSelectFirst = true,
            DeselectionAllowed = deselectionAllowed,
        };
        group.OnSelectionChanged.Add(Heard.Add);
        ShowAllUnder(group);
        Assert.Equal("a", Down);

        Click(_toggles[1].Face());
        Assert.Equal("b", Down);
        // The second click on b lifts it if deselection is allowed and otherwise leaves it down.
        Click(_toggles[1].Face());
        Assert.Equal(left, Down);
        // There is no index 5, so that call leaves c selected instead of clearing the selection or
        // throwing.
        group.Select("c").Select(5);
        // Lifting the selected toggle from code is refused, in both rows.
        Assert.False(group.Toggle("c", down: false));

        Assert.Equal(("c", "c"), (Down, group.SelectedItem.ActionCommand));
        // The two entries come from the two clicks, the second one even when b stays down. The
        // first automatic selection and those made from code are not reported.
        AssertHeard("b", "b");
    }

    [Fact]
    public void Checklists_report_every_toggle_and_when_all_are_down()
    {
        // Both owners share one node and watch the same toggles without disturbing each other.
        var (group, checklist) = (new VexaToggleButtonGroup(), new VexaChecklist());
        Dictionary<string, bool>? reported = null;
        group.OnMultiSelectionChanged.Add(states => reported = states);
        checklist.OnSelectionChanged.Add(states => Heard.Add($"{states.Count(state => state.Down)} of {states.Count}"));
        checklist.OnAllChecked.Add(Hear("all"));
        ShowAllUnder(group, checklist);

        Click(_toggles[1].Face());
        Assert.Equal(new() { ["a"] = false, ["b"] = true, ["c"] = false }, reported);
        // CheckAll goes through the toggles in turn: a makes 2 of 3, b is already down and repeats
        // 2 of 3, c makes 3 of 3, and then comes "all".
        checklist.CheckAll();
        AssertHeard("1 of 3", "2 of 3", "2 of 3", "3 of 3", "all");
    }

    [Fact]
    public void A_toggle_adopts_and_then_follows_the_toggle_widget_on_its_node()
    {
        // The widget is on before the first frame, so the toggle starts down to match it. Adopting
        // that state does not set off the trigger.
        var widget = _toggles[0].Node.Add(new ToggleWidget { IsOn = true });
        var trigger = _toggles[0].Node.Add(new VexaToggleButtonTrigger());
        trigger.ButtonAction = VexaToggleButtonTrigger.ButtonActionEnum.ToggledUp;
        ShowAllUnder();
        Assert.Equal(("a", false), (Down, trigger.HasBeenTriggered));
        // No step follows: the toggle changes within the assignment itself.
        widget.IsOn = false;
        Assert.Equal(("", true), (Down, trigger.HasBeenTriggered));
    }

    void ShowAllUnder(params Component[] owners) => Show(Column(owners).With([.. _toggles.Select(toggle => toggle.Node)]));
}
