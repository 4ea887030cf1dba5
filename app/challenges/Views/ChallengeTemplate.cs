/*
 * Builds the challenge dialog in code and fills the mappings that the views work through. Build
 * makes the description part, then the frame with its two columns and footer, then the header, and
 * returns the finished dialog. Each helper makes one part, sets that part's mapping fields and
 * returns the elements to place. Helpers that take the section's mapping also read or set its
 * fields, so their order matters. Alternative parts, such as the prize cards and the state panels,
 * lie over one another in the same area, and the views switch them.
 */
using System.Linq;
using Challenges.Views.Challenge;
using Challenges.Views.Challenge.Counter;
using Challenges.Views.Challenge.Prize;
using Challenges.Views.Challenge.Rule;
using Challenges.Views.Challenge.Rule.Info;
using Challenges.Views.Challenge.Rule.Progress;
using Challenges.Views.Challenge.Status;
using Challenges.Views.Challenge.Status.Ready;
using Challenges.Views.Challenge.Status.Ready.Requirements;
using Engine;
using Theming;

namespace Challenges.Views;

/// <summary>
/// A wide dialog: the challenge's name and counter along the top, its story and task lines on the left, and on the right the
/// prize above the panel of the user's state.
/// </summary>
internal static class ChallengeTemplate
{
    // With a margin on each side, it fits a 4:3 screen.
    private const float Width = 1840;
    private const float Height = 1300;
    /// <summary>
    /// The story column gets what the side column leaves: 1840 − 760 − 48 for the gap = 1032, less
    /// the padding at both sides.
    /// </summary>
    private const float SideWidth = 760;

    // The prize card keeps two lines for its note, and the panel under it three for the note on joining: as much as the
    // longest translations take.
    private const float PrizeHeight = 530;
    /// <summary>
    /// Both prize cards give their picture this height, so title and description stay in place
    /// whichever card is shown.
    /// </summary>
    private const float PictureHeight = 170;
    /// <summary>
    /// Must hold the tallest part of a line, the tip button's slot of 72. Five lines with gaps of
    /// 14 take 5 × 104 + 4 × 14 = 576.
    /// </summary>
    private const float RuleHeight = 104;
    private const int InitialBlocks = 5;

    [ResourcePath("Challenges/Sections/Section - Challenges")]
    public static SceneObject Build() => Kit.Section<ChallengeMapping>(ui =>
    {
        // Must come first: left places ui.Description in the frame, and the header takes the name
        // label from it.
        var title = ui.Description = description();
        // The footer lies in the same layer as the columns, so the row's insets have to leave room
        // for its height of 110.
        var frame = Kit.Layer(
                Kit.Row(48, left(ui).Flexible(), side(ui).Wide(SideWidth)).Tuned(row => row.ExpandsHeight = true)
                    .Filling(Kit.PanelPadding, Kit.PanelPadding, 190, 160),
                footer(ui).AlongBottom(110, gap: 34, margin: Kit.PanelPadding))
            .Named("Frame");
        // The frame holds both columns and the footer buttons. Header, counter and close button
        // are outside it, so switching the frame does not touch them.
        ui.Frame = frame.Owner;
        var header = Kit.Header(title.NameText, Palette.Purple).Holding(
            (ui.Counter = counter()).At(Anchor.Right, -150, 4));
        // The group spans header, frame and close button, so what is done to Dialog applies to the
        // whole panel.
        ui.Dialog = Kit.Panel().Named("Dialog").Sized(Width, Height).Holding(
                header, frame, ui.CloseButton = Kit.CloseButton())
            .AsGroup();
        return [ui.Dialog];
    });

    private static DescriptionMapping description()
    {
        // The name belongs to this mapping but is not among the elements returned below; Build
        // puts it into the header instead.
        var name = Kit.Title().Left();
        return Kit.Part<DescriptionMapping>(ui =>
        {
            ui.NameText = name;
            ui.DescriptionText = Kit.Body();
            ui.RewardText = Kit.BadgeText().OneLine().Tinted(Palette.Ink);
            // The holder is the pill itself, so switching it takes the icon and the text along.
            ui.RewardHolder = Kit.Pill(Palette.White, 60, Kit.Icon("gift", Palette.Berry, 40), ui.RewardText)
                .Tuned(pill => (pill.Gradient, pill.Stroke) = (Palette.GoldFoil, new Stroke(Palette.White, 4))).Owner;
            ui.Rules = rules();
            ui.Countdown = countdown();
            return
            [
                Kit.Column(22,
                    ui.DescriptionText,
                    Kit.Row(16, ui.RewardHolder.Transform, Kit.Spacer(), ui.Countdown)
                        .Gathered(ChildAlignment.MiddleLeft).Tall(70),
                    Kit.Heading("challenge.section.tasks").Left().Tinted(Palette.Purple),
                    ui.Rules.FlexibleHeight()).Filling(),
            ];
        });
    }

    private static Transform left(ChallengeMapping ui) => Kit.Box(ui.Description.Filling()).Named("Story");

    private static RulesMapping rules() => Kit.Part<RulesMapping>(ui =>
    {
        // This column is both the scroller's content and the holder: RulesView clears and refills
        // it, then compares its height with the viewport's.
        var lines = Kit.Column(14).Named("Lines");
        ui.RulesScrollRect = Kit.Scroller(lines);
        ui.RulesHolder = lines.Owner;
        // Takes the method, not a finished line, so the column starts without lines.
        ui.RuleTemplate = new Template(rule);
        return [ui.RulesScrollRect.Filling()];
    });

    private static SceneObject rule() => Kit.Part<RuleMapping>(ui =>
    {
        (ui.TextColorNotCompleted, ui.TextColorCompleted) = (Palette.Ink, Palette.Green);
        // The text takes the width the others leave: they need 60 + 44 + 150 + 64 = 318, and the
        // five gaps 5 × 20 = 100. While the challenge runs, the NotRunning mark is off and its 44
        // and one gap go to the text.
        ui.Description = Kit.Text(TextStyle.Strong).Left().Flexible();
        // The white disc leaves a sand ring (60 − 44) / 2 = 8 wide.
        ui.NotCompleted = Kit.Disc(Palette.Sand, 60).Holding(Kit.Disc(Palette.White, 44)).Owner;
        ui.Completed = Kit.Emblem("check-bold", Palette.Green, 60).Owner;
        ui.NotRunning = Kit.Icon("lock-clock", Palette.Outline, 44).Owner;
        // The fixed width keeps the task texts of a list equally wide, however long the progress
        // text is.
        ui.Progress = Kit.Part<ProgressMapping>(progress =>
        {
            (progress.TextColorNotCompleted, progress.TextColorCompleted) = (Palette.Berry, Palette.Green);
            return [progress.ProgressLabel = Kit.Text(TextStyle.Badge).OneLine().Filling()];
        }).Sized(150, 60);
        // InfoView switches the button and not this part, so the slot of 64 stays and lines with
        // and without a tip keep the same columns.
        ui.Info = Kit.Part<InfoMapping>(info => [info.InfoButton = infoButton()])
            .Sized(64, 72);
        // Both marks share one box of 60, so completing a task does not move its text.
        var marks = Kit.Box(ui.NotCompleted.Transform, ui.Completed.Transform).Sized(60);
        return
        [
            Kit.Row(20, marks, ui.Description, ui.NotRunning.Transform, ui.Progress, ui.Info)
                .Padded(24, 0).Gathered(ChildAlignment.MiddleLeft).Filling()
                .Having(new Shape { Color = Palette.White, Corners = 24, Stroke = new(Palette.Sand, 3) }),
        ];
    }).Tall(RuleHeight).Owner;

    private static Button infoButton() => Kit.RoundButton("information-variant", ButtonStyle.Violet, 64);

    // The digits stand at the right end of their own pill, so that hiding the countdown hides the pill too.
    private static CountdownMapping countdown() => Kit.Part<CountdownMapping>(ui =>
    {
        // Serves both time formats, so they stand in the same spot. The digits begin at 500 − 7 −
        // 190 = 303 and the caption ends at 80 + 210 = 290; only 13 is left between them.
        const float digitsWidth = 190;
        ui.Countdown = Kit.Countdown(Palette.White, 40);
        ui.Countdown.CountdownHolder.Transform.AlongRight(digitsWidth, margin: 7);
        ui.Countdown.LongTimeHolder.Transform.AlongRight(digitsWidth, margin: 7);
        var ground = Kit.Plate(Palette.Berry, Corners.Round).Filling();
        ui.Countdown.Sized(500, 66).Holding(
            ground,
            Kit.Icon("timer-outline", Palette.White, 44).At(Anchor.Left, 24),
            Kit.BadgeText("challenge.section.ends_in").OneLine().Left().Tinted(Palette.White).At(Anchor.Left, 80).Tall(50).Wide(210));
        // The ground was added after the digits, which it would cover if it stayed in front.
        ground.Transform.SendToBack();
        ui.TimeOverIndicator = Kit.Badge(Kit.BadgeText("challenge.section.time_over"), Palette.Muted).Owner;
        // Both stand at the right end, the badge in the countdown's place, and are separate
        // objects that can be switched singly.
        return [ui.Countdown.At(Anchor.Right), ui.TimeOverIndicator.Transform.At(Anchor.Right)];
    }).Sized(600, 70);

    /// <summary>
    /// The status panel takes the height left under the prize. When PrizeView hides the prize, that
    /// part leaves the column and the panel gets its 530 too.
    /// </summary>
    private static VerticalGroup side(ChallengeMapping ui) => Kit.Column(28, prize(ui).Tall(PrizeHeight), status(ui).FlexibleHeight());

    /// <summary>
    /// Both cards fill the same area, which works because PrizeView hides one whenever it renders
    /// the other.
    /// </summary>
    private static PrizeMapping prize(ChallengeMapping ui) => ui.Prize = Kit.Part<PrizeMapping>(prize =>
    [
        (prize.Image = Kit.Part<PrizeTextureMapping>(image =>
        {
            // Takes no pointer hits. It lies 10 inside the plate, so it is 170 − 20 = 150 high
            // with a sand border around it.
            var picture = Kit.Make(new RawImage { TakesHits = false }, "PrizeImage");
            image.PrizeImage = picture;
            return prizeCard(image, Kit.Plate(Palette.Sand, 28).Tall(PictureHeight).Holding(picture.Filling(10)));
        })).Filling(),
        (prize.NoImage = Kit.Part<NoImageMapping>(noImage =>
            prizeCard(noImage, Kit.Emblem("trophy", Palette.Gold, PictureHeight - 10).Tall(PictureHeight)))).Filling(),
    ]);

    /// <summary>
    /// Taking the base mapping lets both cards share one layout; it sets the two labels on
    /// whichever mapping it is given.
    /// </summary>
    private static ISceneElement?[] prizeCard(BasePrizeMapping ui, ISceneElement picture) =>
    [
        Kit.Card(
            Kit.Row(12, Kit.Icon("trophy", Palette.DeepGold, 44), prizeHeading())
                .Gathered(ChildAlignment.MiddleLeft).Tall(50),
            picture,
            ui.Title = Kit.Text(TextStyle.Heading).OneLine().Left(),
            ui.Description = Kit.Caption()).Filling(),
    ];

    private static Label prizeHeading() => Kit.Heading("challenge.section.prize").Left().Tinted(Palette.DeepGold);

    /// <summary>
    /// The state holder in each part is the inner plate, not the part itself, so hiding a panel
    /// leaves the object that carries its view active. The four parts fill the same area and rely
    /// on the mediators to show the right one.
    /// </summary>
    private static StatusMapping status(ChallengeMapping ui) => ui.State = Kit.Part<StatusMapping>(status =>
    [
        (status.Ready = Kit.Part<ReadyStateMapping>(ready =>
        {
            ready.Requirements = requirements();
            return [ready.StateHolder = panel(Palette.PaleGold, ready.Requirements.Filling(28)).Owner];
        })).Filling(),
        (status.Active = Kit.Part<ActiveStateMapping>(active =>
        {
            active.Hint = Kit.Part<HintMapping>(hint => [hint.Hint = Kit.Body().Filling()]);
            return [active.StateHolder = panel(Palette.PaleTeal, Kit.Column(16,
                Kit.Row(16, Kit.Emblem("run-fast", Palette.Teal, 72), Kit.Heading("challenge.section.active").Left().Flexible())
                    .Gathered(ChildAlignment.MiddleLeft).Tall(80),
                active.Hint.FlexibleHeight()).Filling(28)).Owner];
        })).Filling(),
        (status.Finished = Kit.Part<FinishedStateMapping>(finished =>
        {
            finished.CompletedHolder = note("trophy", Palette.Green, "challenge.section.completed").Owner;
            finished.NotCompletedHolder = note("timer-off-outline", Palette.Muted, "challenge.section.not_completed").Owner;
            // The notes lie over each other; FinishedStateView turns one on and the other off.
            var notes = Kit.Layer(finished.CompletedHolder.Transform.Filling(), finished.NotCompletedHolder.Transform.Filling());
            return [finished.StateHolder = panel(Palette.Stone, notes.Filling(28)).Owner];
        })).Filling(),
        (status.Over = Kit.Part<OverStateMapping>(over =>
        {
            // No mapping field keeps this note, since nothing in it changes with the status.
            var ended = note("flag-checkered", Palette.Muted, "challenge.section.over").Filling(28);
            return [over.StateHolder = panel(Palette.Stone, ended).Owner];
        }))
            .Filling(),
    ]);

    /// <summary>
    /// The spacer takes up the free height, so the participate button stays at the bottom whether
    /// or not the terms, 120 high, are shown.
    /// </summary>
    private static RequirementsMapping requirements() => Kit.Part<RequirementsMapping>(ui =>
    {
        ui.Terms = Kit.Part<AcceptTermsMapping>(terms =>
        {
            terms.AcceptTermsOptin = Kit.CheckBox(Kit.Text(TextStyle.Strong, "challenge.section.accept_terms"));
            terms.ShowTermsButton = Kit.LinkButton("challenge.section.read_terms");
            var link = Kit.Row(terms.ShowTermsButton).Gathered(ChildAlignment.MiddleLeft);
            return [Kit.Column(4, terms.AcceptTermsOptin, link).Filling()];
        });
        ui.ParticipateButton = Kit.PrimaryButton("challenge.section.participate", "flag-variant");
        return
        [
            Kit.Column(12,
                Kit.Body("challenge.section.ready"),
                ui.Terms.Tall(120),
                Kit.VerticalSpacer(),
                ui.ParticipateButton).Filling(),
        ];
    });

    /// <summary>
    /// Callers keep this plate's owner as the state holder, so background and content disappear
    /// together.
    /// </summary>
    private static Shape panel(Color color, ISceneElement content) =>
        Kit.Plate(color, 32).Named("StatePanel").Filling().Holding(content);

    private static HorizontalGroup note(string icon, Color color, string key) =>
        Kit.Row(20, Kit.Emblem(icon, color, 110), Kit.Heading(key).Left().Flexible()).Gathered(ChildAlignment.MiddleLeft);

    private static ChallengesCounterMapping counter() => Kit.Part<ChallengesCounterMapping>(ui =>
    {
        var blocks = Kit.Row(10).Named("Blocks");
        ui.CounterBlockTemplate = new Template(() => block().Owner);
        // These come from the same method as the template's blocks, so both kinds look alike. Five
        // take 5 × 34 + 4 × 10 = 210 of the 560, which leaves 330 for the text after the gap of
        // 20.
        ui.InitialCounterBlocks = [.. Enumerable.Range(0, InitialBlocks).Select(_ => block())];
        blocks.Holding(ui.InitialCounterBlocks);
        ui.CounterBlocksHolder = blocks.Owner;
        ui.ChallengesCounterText = Kit.BadgeText().OneLine().Tinted(Palette.White);
        return [Kit.Row(20, ui.ChallengesCounterText, blocks).Gathered(ChildAlignment.MiddleRight).Filling()];
    }).Sized(560, 60);

    private static CounterBlockMapping block() => Kit.Part<CounterBlockMapping>(ui =>
    {
        (ui.BlockColorCurrent, ui.BlockColorOther) = (Palette.Gold, Palette.White.WithAlpha(0.35f));
        return [ui.BlockGraphic = Kit.Plate(Palette.White, Corners.Round).Filling()];
    }).Sized(34, 14);

    /// <summary>
    /// The spacer keeps the arrows at the left and pushes the share button to the right end.
    /// </summary>
    private static HorizontalGroup footer(ChallengeMapping ui) => Kit.Row(24,
        ui.PreviousButton = Kit.RoundButton("chevron-left", ButtonStyle.Violet),
        ui.NextButton = Kit.RoundButton("chevron-right", ButtonStyle.Violet),
        Kit.Spacer(),
        ui.ShareButton = Kit.Button("general.share", "share-variant")).Gathered(ChildAlignment.MiddleLeft);
}
