/*
 * Builds the question and the thanks panel of the rate prompt and gives RateUsUI the widgets and
 * star sprites it works with. There are two rows of stars: the buttons in the question, which this
 * class lights under the pointer, and StarImages in the thanks panel, which the screen fills once
 * a rating is chosen. The buttons' commands must match the cases in RateUsUI.ButtonClicked.
 */
using static com.norvane.games.veyrion.Kit;

namespace com.norvane.games.veyrion;

/// <summary>The rate prompt. It invites to the store or to the feedback form only where their addresses are set.</summary>
static class RateUsView
{
    const float StarSize = 92;

    public static Node Build(RateUsUI screen)
    {
        screen.PlaceholderStar = Sprites.Named("reward/star-empty");
        screen.BronceStar = Sprites.Named("reward/star-bronze");
        screen.SilverStar = Sprites.Named("reward/star-silver");
        screen.GoldStar = Sprites.Named("reward/star-gold");
        screen.StarImages = [.. Enumerable.Range(0, RateUsUI.BestRating).Select(_ => EmptyStar())];
        // Where there is no store link, the continue button sends the same command as declining
        // the store, so the player still reaches the feedback step.
        return Screen(screen, Backdrop.Dimmed,
            screen.AskPanel = Dialog("rate/title",
                StarButtons(screen),
                Body("rate/ask"),
                Row(DismissButton("common/later", "later"))),
            screen.ThanksPanel = Dialog("rate/thanks",
                Row([.. screen.StarImages]).Spacing(0),
                screen.RatingPanel = Invitation(screen, () => RateUsUI.StorePage,
                    withLink: Answer("rate/store",
                        Button("rate/decline", "skipRateInStore").With(new BackKey()), PrimaryButton("rate/inStore", "rateInStore", icon: "link")),
                    without: Answer("rate/glad", PrimaryButton("common/continue", "skipRateInStore").With(new BackKey()))),
                screen.FeedbackPanel = Invitation(screen, () => GlobalsData.Get().FeedbackFormUrl,
                    withLink: Answer("rate/feedback",
                        Button("rate/decline", "close").With(new BackKey()), PrimaryButton("rate/leaveFeedback", "leaveFeedback", icon: "link")),
                    without: Answer("rate/noted", PrimaryButton("common/ok", "close").With(new BackKey())))),
            ClickGuard()).Inactive();
    }

    static VexaImage EmptyStar() => Art("reward/star-empty", StarSize, StarSize);

    /// <summary>The stars fill up to the one under the pointer.</summary>
    static VexaPanel StarButtons(RateUsUI screen)
    {
        var stars = Enumerable.Range(0, RateUsUI.BestRating).Select(_ => EmptyStar()).ToArray();
        var row = Row().Spacing(0);
        foreach (var (index, star) in stars.Index())
        {
            // The command is the star's number, counted from 1: the first button sends "1", which
            // RateUsUI turns into the rating.
            var button = BareButton($"{index + 1}", star);
            // Hovering over the third star calls Fill(3), which lights indices 0 to 2.
            button.OnEnter.Add(_ => Fill(index + 1));
            button.OnExit.Add(_ => Fill(0));
            row.Holding(button);
        }
        // Each showing starts with empty stars, whatever the pointer left lit the last time.
        screen.OnShown.Add(() => Fill(0));
        return row;

        // The preview is gold for any count; silver and bronze appear only in the thanks panel.
        void Fill(int count)
        {
            foreach (var (index, star) in stars.Index())
                star.Sprite = index < count ? screen.GoldStar : screen.PlaceholderStar;
        }
    }

    static VexaPanel Answer(string textKey, params ReadOnlySpan<Child> buttons) =>
        Column(Body(textKey).MaxWidth(480), Row(buttons)).Spacing(Space.Wide);

    /// <summary>
    /// The address comes as a function because it is read at each showing, not when the view is
    /// built. Depending on it, either the answer with a link or the one without is shown.
    /// </summary>
    static VexaPanel Invitation(RateUsUI screen, Func<string?> address, VexaPanel withLink, VexaPanel without)
    {
        screen.OnShown.Add(() =>
        {
            withLink.SetVisible(App.IsWebAddress(address()));
            without.SetVisible(!withLink.IsVisible);
        });
        return Column(withLink, without, ClickGuard());
    }
}
