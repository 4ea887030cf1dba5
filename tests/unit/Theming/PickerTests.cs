/*
 * Drives the group field and the sticker field by taps, from opening a chooser to a choice, a
 * close or the removal of the field. The helpers at the end build each field on a button in a box
 * of its own, and Payload supplies the groups and amounts. Listeners write each answer to Trace,
 * so a test compares both what was chosen and how often. Every tap that opens, closes or chooses
 * is followed by a second of run time before the next step looks at the result.
 */
using System.Linq;
using Controllers;
using Dashboard.Views.StickerSelector;
using Engine;
using Lumo.Gestures;
using Models;
using Models.GroupSelector;
using Scenes.Dashboard.Views.GroupSelector;
using Services;
using ShinyStickers.Services;
using UnitTests.CollectionTests;

namespace UnitTests.ThemingTests;

/// <summary>The fields that pick a group, or a sticker by way of its group, in the game's own choosers.</summary>
public sealed class PickerTests : CollectionTest
{
    private static readonly string[] Groups = ["MEX", "CAN", "BRA"];

    public PickerTests()
    {
        UseTheGamesTemplates();
        Binder.BindSingleton<IStickerBackgroundService, StickerBackgroundService>();
        Binder.BindSingleton<IShinyStickersService, ShinyStickersService>();
        (Texts["teams.uid.group_MEX.tooltip"], Texts["teams.uid.group_CAN.tooltip"]) = ("Mexico", "Canada");
    }

    /// <summary>
    /// Counts choosers at both steps, groups and stickers, so zero means that neither is left open.
    /// </summary>
    private int OpenChoosers => Root.GetAllInChildren<GroupSelectorView>().Count()
        + Root.GetAllInChildren<StickerSelectorView>().Count();

    [Theory]
    [InlineData("MEX", "Canada")]
    [InlineData("", "")]
    public void A_different_group_is_announced_and_shown_only_by_a_field_with_a_current_group(string current, string shown)
    {
        var (field, label) = GroupField();
        // The test keeps the payload because the field writes the choice back into it, and the
        // last checks read it there.
        var payload = Payload(current);
        field.Init(payload);
        field.SelectionSignal.AddListener(uid => Trace.Add($"chose {uid}"));

        // From MEX the taps are MEX, CAN, CAN, and only the change to CAN is announced. With no
        // current group the empty entry is dropped, and both taps on CAN are announced because the
        // current group stays empty.
        foreach (var choice in new[] { current, "CAN", "CAN" }.Where(uid => uid.Length > 0))
        {
            // The second tap lands on the open chooser's backdrop.
            Tap(field.Owner);
            Tap(field.Owner);
            RunSeconds(1);
            Assert.Equal(1, OpenChoosers);
            Tap(choice);
            RunSeconds(1);
        }

        // Opens the chooser once more and leaves it by its close button, which must add nothing to
        // Trace.
        Tap(field.Owner);
        RunSeconds(1);
        Tap(World.FindComponent<GroupSelectorMapping>()!.CloseButtons[0].Owner);
        RunSeconds(1);

        Assert.Equal(current.Length > 0 ? ["chose CAN"] : ["chose CAN", "chose CAN"], Trace);
        Assert.Equal((shown, current.Length > 0 ? "CAN" : ""), (label.Text, payload.CurrentGroupUid));
        Assert.Equal(0, OpenChoosers);
    }

    [Theory]
    [InlineData(LumoStickerSelector.Stack.None, 0, "Enabled Enabled Enabled", 0)]
    [InlineData(LumoStickerSelector.Stack.Swap, 1, "Disabled Highlighted Highlighted", 3)]
    [InlineData(LumoStickerSelector.Stack.Temp, 0, "Highlighted Enabled Enabled", 0)]
    [InlineData(LumoStickerSelector.Stack.Album, 0, "Enabled Enabled Highlighted", 0)]
    [InlineData(LumoStickerSelector.Stack.NotInAlbum, 2, "Highlighted Highlighted Enabled", 0)]
    public void The_stack_of_a_sticker_field_sets_the_counts_and_what_is_marked_and_choosable(
        LumoStickerSelector.Stack stack, int countShown, string looks, int keeperBadge)
    {
        // The stacks are filled before StickerField makes its payload, which takes its amounts
        // from the repository at that moment. Crest lies in Temp, Keeper three times in Swap, and
        // Defender both in Swap and in the album.
        var info = Binder.Get<IStackController>().Info;
        info.AddStickersToStack(StackType.Temp, [Crest]);
        info.AddStickersToStack(StackType.Swap, [Keeper, Keeper, Keeper, Defender]);
        info.GlueStickerToAlbum([Defender, 3]);
        var field = StickerField(stack);
        field.SelectionSignal.AddListener(sticker => Trace.Add($"chose {sticker.id}"));

        Tap(field.Owner);
        RunSeconds(1);
        var mex = Root.GetAllInChildren<GroupView>().Single(view => view.Owner.Name == "MEX").Require<GroupMapping>();
        // Gives the position of each visible count, 0 for new, 1 for swap and 2 for missing, so
        // the check also fails if a second one shows.
        Assert.Equal([countShown], new[] { mex.NewStickerAmountHolder, mex.SwapStickerAmountHolder, mex.MissingStickerAmountHolder }
            .Select((holder, index) => (holder, index)).Where(it => it.holder.IsActive).Select(it => it.index));
        Tap("MEX");
        RunSeconds(1);

        var entries = Root.GetAllInChildren<StickerView>().Select(view => view.Require<StickerMapping>()).Take(3).ToArray();
        Assert.Equal(looks, string.Join(' ', entries.Select(look)));
        // A hidden badge reads as null. For Swap, Keeper's three copies give "3"; for the other
        // stacks the badge must be hidden.
        Assert.Equal(keeperBadge > 1 ? keeperBadge.ToString(System.Globalization.CultureInfo.InvariantCulture) : null,
            entries[1].AmountHolder.IsActive ? entries[1].AmountLabel.Text : null);
        Assert.Equal(stack is not LumoStickerSelector.Stack.Swap, entries[2].OwnedIndicator.IsActive);
        Assert.Equal([Crest, Keeper, Defender], entries.Select(entry => entry.Picture.Sticker?.id));

        // Both entries are tapped, but one answer is expected. For Swap, Crest is disabled and
        // Keeper answers; otherwise Crest answers and the tap on Keeper adds nothing.
        Tap(entries[0].Button.Owner);
        Tap(entries[1].Button.Owner);
        RunSeconds(1);
        Assert.Equal([stack is LumoStickerSelector.Stack.Swap ? $"chose {Keeper}" : $"chose {Crest}"], Trace);
        Assert.Equal(0, OpenChoosers);

        // The highlighted background is asked first, so an entry counts as highlighted even if
        // another background is active too.
        static string look(StickerMapping ui) => ui.BackgroundHighlighted.IsActive ? "Highlighted"
            : ui.BackgroundEnabled.IsActive ? "Enabled"
            : ui.BackgroundDisabled.IsActive ? "Disabled" : "none";
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chooser_removed_from_outside_does_not_answer_and_frees_swiping(bool atTheStickers)
    {
        var groups = GroupField().Field;
        groups.Init(Payload("MEX"));
        var stickers = StickerField(LumoStickerSelector.Stack.None);
        groups.SelectionSignal.AddListener(uid => Trace.Add($"chose {uid}"));
        stickers.SelectionSignal.AddListener(sticker => Trace.Add($"chose {sticker.id}"));

        Tap(groups.Owner);
        RunSeconds(1);
        Assert.False(Swiping.Instance.IsEnabled);
        // Removing the field, not the chooser, has to give swiping back as soon as the frames have
        // run, before the second that follows.
        groups.Remove();
        RunFrames();
        Assert.True(Swiping.Instance.IsEnabled);
        RunSeconds(1);

        Tap(stickers.Owner);
        RunSeconds(1);
        // One case removes the field while the groups are shown, the other after a tap on MEX has
        // led on to the stickers.
        if (atTheStickers)
        {
            Tap("MEX");
            RunSeconds(1);
            Assert.Single(Root.GetAllInChildren<StickerSelectorView>());
        }

        Assert.False(Swiping.Instance.IsEnabled);
        stickers.Remove();
        RunFrames();
        Assert.True(Swiping.Instance.IsEnabled);
        RunSeconds(1);

        Assert.Equal(0, OpenChoosers);
        Assert.Empty(Trace);
    }

    private GroupSelectorPayload Payload(string current)
    {
        // The amounts are worked out anew from the whole repository for each payload, so a payload
        // made earlier keeps its own calculator.
        var amounts = new StickerListCalculator();
        amounts.Update(Repository.All());
        return new(new(Groups), new(Groups), current, amounts, IsMissingAmount: false);
    }

    private (LumoGroupSelector Field, Label Label) GroupField()
    {
        var button = new Button();
        var label = new Label();
        Box(Root, "Group field", new(40, 40, 400, 100), button, label);
        return (button.Owner.Add(new LumoGroupSelector { Button = button, Label = label }), label);
    }

    /// <summary>
    /// Starts with no current group, and sits lower than the group field so that a test can tap
    /// either one.
    /// </summary>
    private LumoStickerSelector StickerField(LumoStickerSelector.Stack stack)
    {
        var button = new Button();
        Box(Root, "Sticker field", new(40, 200, 400, 100), button);
        var field = button.Owner.Add(new LumoStickerSelector { Button = button, UsedStack = stack });
        field.Init(Payload(""));
        return field;
    }
}
