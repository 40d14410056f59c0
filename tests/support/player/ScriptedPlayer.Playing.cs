/*
 * Plays the game forward by repeating one decision: PlayUntil tests its condition, then Act fires
 * an ability, shoots, clicks something or lets a frame pass. In battle the marksman picks the
 * targets. Outside it GoOn takes one button from those that a click would reach, by the fixed
 * order in WayForward. Looks at the buttons are spaced out by _nextLook, which ReturnToMenu shares
 * when it goes back through the screens.
 */
using System.Runtime.CompilerServices;
using com.norvane.games.veyrion;
using com.norvane.tools.vexa;
using static com.norvane.games.veyrion.GameController;
using static com.norvane.games.veyrion.SurvivalWaveController;

namespace com.norvane.testing;

// Playing on: shooting in the waves, and taking the way forward on every screen.
public sealed partial class ScriptedPlayer
{
    const float SecondsBetweenLooks = 0.2f;
    const string RefuseConsent = "answer1";
    const string AcknowledgeNotice = "answer0";

    readonly Marksman _marksman = new(seed);
    /// <summary>
    /// Draws only the default upgrades, so the same seed and the same offers give the same picks.
    /// </summary>
    readonly Random _whims = new(seed);
    double _nextLook;

    public Skill Skill { get; set; } = Skill.Expert;
    public bool TakesSecondChance { get; set; }

    /// <summary>Spends the credits between the waves, on the turrets first.</summary>
    public bool BuysRepairs { get; set; }

    /// <summary>Fires an ability when the base is about to be overrun.</summary>
    public bool UsesAbilities { get; set; }

    /// <summary>Chooses among the offers after a wave. By default any upgrade, and a repair only for want of one.</summary>
    public Func<IReadOnlyList<SurvivalUpgrade>, SurvivalUpgrade>? ChooseUpgrade { get; set; }

    static MainUIController Screens => MainUIController.Singleton;

    static bool IsInBattle =>
        Singleton is { GameState: GameStateEnum.Running, LiveTimeScale: 1 } && !KestrixHelper.BlockTouch();

    /// <summary>Plays until the condition holds, which is asked before each action. It never leaves the menu by itself.</summary>
    public void PlayUntil(
        Func<bool> condition, float withinSeconds = 180, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        // The condition is asked before the deadline, so an action that ends too late still counts
        // if it brought about what was awaited.
        for (var deadline = Clock.Elapsed + withinSeconds; !condition(); Act())
        {
            if (Clock.Elapsed > deadline)
                throw new TimeoutException($"Not within {withinSeconds} s: {awaited}. In {Singleton.GameState}. {Outlook()}");
        }
    }

    /// <summary>Does the next thing, which takes at least a frame.</summary>
    public void Act()
    {
        if (IsInBattle && UsesAbilities && _marksman.IsOverrun && AbilityInReach() is { } ability)
            TryClick(ability);
        else if (IsInBattle && _marksman.NextShot(Skill) is { } target)
            ShootAt(target);
        else if (IsInBattle || Clock.Elapsed < _nextLook || !GoOn())
            host.Step();
    }

    VexaButton? AbilityInReach() =>
        Singleton.Level.AnySpecialAbilitiesActivatable && KestrixHelper.CanUseSpecialAbilities()
            ? ButtonsOf("ability", Screens.RunningUI.Node).FirstOrDefault(CanClick)
            : null;

    /// <summary>
    /// True when it tried a click or swiped, so that Act adds no frame of its own. A click that
    /// missed counts too, and is tried again at a later look.
    /// </summary>
    bool GoOn()
    {
        _nextLook = Clock.Elapsed + SecondsBetweenLooks;
        if (WayForward([.. ClickableButtons]) is { } button)
        {
            TryClick(button);
            return true;
        }

        // The tutorial holds the match until the player swipes.
        var swipeAwaited = Singleton.GameState == GameStateEnum.Running
            && RunningController.Singleton is { BlockFire: true, BlockInput: false };
        if (swipeAwaited)
            SwipeUp();
        return swipeAwaited;
    }

    VexaButton? WayForward(VexaButton[] buttons)
    {
        // The first match wins, so the order is the rule. Popups come first, a question with both
        // answers gets "answer1", and "back" precedes "start" so that a finished match is left and
        // not replayed. In the menu "start" is not tried. An ability is picked only when nothing
        // above applies, and one whose toggle is down is passed over, or it would be clicked again
        // at each look.
        return Of<VexaPopup>().FirstOrDefault(button => button != VexaPopup.Singleton.CancelButton)
            ?? Command(RefuseConsent)
            ?? Command(AcknowledgeNotice)
            ?? Command("continue")
            ?? Command("next")
            ?? Of<ActivateSpecialAbilityPanelUI>().FirstOrDefault()
            ?? Command("close")
            ?? (Of<ChooseUpgradeUIController>().Any() ? Repair() ?? NextClickOfUpgradeChoice(buttons) : null)
            ?? (Of<SecondChanceUIController>().Any() ? Command(TakesSecondChance ? "showAd" : "surrender") : null)
            ?? (Singleton.GameState == GameStateEnum.GameOver ? Command("back") : null)
            ?? (Singleton.GameState != GameStateEnum.Menu ? Command("start") ?? Command("showAd") : null)
            ?? Of<SelectSpecialAbilityPanelUI>()
                .FirstOrDefault(button => button.Node.FindAbove<VexaToggleButton>() is { IsDown: false });

        VexaButton? Repair() => BuysRepairs
            ? Of<TurretUIController>().Concat(Of<PropertyUIController>())
                .FirstOrDefault(button => button.ActionCommand == "repair")
            : null;

        VexaButton? Command(string command) => Array.Find(buttons, button => button.ActionCommand == command);

        IEnumerable<VexaButton> Of<TScreen>() where TScreen : class =>
            buttons.Where(button => button.Node.FindAbove<TScreen>() != null);
    }

    /// <summary>
    /// Takes two looks: the first click selects an option, and once one is down the next click goes
    /// to NextWaveButton. Null while that button is out of reach.
    /// </summary>
    VexaButton? NextClickOfUpgradeChoice(VexaButton[] buttons)
    {
        var screen = Screens.WaveClearUI.ChooseUpgradeUI;
        var options = screen.SurvivalUpgradeUI.Where(option => option.Node.ActiveInHierarchy).ToArray();
        if (options.Length == 0 || options.Any(option => option.SelectionButton.IsDown))
            return buttons.Contains(screen.NextWaveButton) ? screen.NextWaveButton : null;

        SurvivalUpgrade[] offers = [.. options.Select(option => option.Upgrade!)];
        // With three offers and two available upgrades Next(2) yields 0 or 1, so the third is not
        // drawn; with none available Next(0) yields 0, the first offer.
        var choice = ChooseUpgrade?.Invoke(offers)
            ?? offers[_whims.Next(Math.Min(offers.Length, screen.NumberOfAvailableUpgrades))];
        // ChooseUpgrade must return one of the offers: for anything else IndexOf gives -1 and the
        // indexer throws.
        return options[Array.IndexOf(offers, choice)].SelectionButton.ButtonUp;
    }
}
