/*
 * Checks what the player reads and sees of a challenge: task lines, progress, tips, the counter
 * and the prize picture. The constructor sets up texts in Texts, and the text tests send JSON
 * through the mappers into the translator or localizer. The view tests build a mapping with Kit,
 * put it under Root, add the view and look at the parts after Render. For the prize picture a
 * texture manager under the test's control decides when each download arrives.
 */
using Assets.Services;
using Challenges.Localizers;
using Challenges.Mappers;
using Challenges.Models;
using Challenges.Services;
using Challenges.Views.Challenge;
using Challenges.Views.Challenge.Counter;
using Challenges.Views.Challenge.Prize;
using Engine;
using Lumo.Collections;
using Services;
using Theming;
using UnitTests.CollectionTests;

namespace UnitTests.ChallengeTests;

public sealed class ChallengeTextTests : CollectionTest
{
    public ChallengeTextTests()
    {
        Binder.BindSingleton<ChallengeTaskTranslator>();
        Binder.BindSingleton<IChallengeInfoLocalizer, ChallengeInfoLocalizer>();
        // Each text names all three placeholders, so a result shows which one was filled; those
        // without a value come out as <group_label> and the like. The doubled braces below leave
        // single ones in the text.
        string[] keys = ["album_sticker", "album_sticker_of_group", "album_entire_group", "code_single", "code_multi"];
        foreach (var key in keys)
        {
            Texts[$"challenge.overview.single.item.{key}"] = $"{key} %{{sticker_label}}%{{group_label}}%{{amount}}";
        }

        Texts["challenge.overview.single.item.progress"] = "%{amount} of %{total}";
        Texts["challenge.available.title"] = "%{current}/%{total}";
        // Only MEX gets a translated name, so that XYZ can show the fallback to the uid.
        Texts["teams.uid.group_MEX.tooltip"] = "Mexico";
    }

    private ChallengeTaskTranslator Translator => Binder.Get<ChallengeTaskTranslator>();
    private IChallengeInfoLocalizer Localizer => Binder.Get<IChallengeInfoLocalizer>();

    /// <summary>
    /// A sticker is named by its label and a group by its translation. A custom label is used word
    /// for word, and an empty one leaves the task without a kind and so without a line.
    /// </summary>
    [Theory]
    [InlineData("{'album': {'sticker': 12}}", "album_sticker Darío Arzedas<group_label><amount>")]
    [InlineData("{'album': {'sticker_of_group': 'MEX'}}", "album_sticker_of_group <sticker_label>Mexico<amount>")]
    [InlineData("{'album': {'entire_group': 'XYZ'}}", "album_entire_group <sticker_label>XYZ<amount>")]
    [InlineData("{'code': {'multi_codes': {'amount': 2}}}", "code_multi <sticker_label><group_label>2")]
    [InlineData("{'custom': {'label': 'Sing the anthem'}}", "Sing the anthem")]
    [InlineData("{'custom': {'label': ''}}", "")]
    public void A_task_line_is_put_into_words(string item, string line) =>
        Assert.Equal(line, Translator.TranslateLabel(new ChallengeItemMapper().Read(Object(item)).task));

    /// <summary>
    /// The first number is what is done and the last is the total, so 2, 5, 10 reads "2 of 10".
    /// Nothing is shown for an empty list, for a total of 1 or when the total is reached, as with
    /// 3, 3.
    /// </summary>
    [Theory]
    [InlineData(new long[0], "")]
    [InlineData(new long[] { 0, 1 }, "")]
    [InlineData(new long[] { 3, 3 }, "")]
    [InlineData(new long[] { 1, 3 }, "1 of 3")]
    [InlineData(new long[] { 2, 5, 10 }, "2 of 10")]
    public void Progress_is_shown_only_where_there_is_something_to_count(long[] progress, string text) =>
        Assert.Equal(text, Translator.TranslateProgress([.. progress]));

    /// <summary>
    /// When a line needs several things, the sticker check-in comes before the code activation, as
    /// the first case shows.
    /// </summary>
    [Theory]
    [InlineData("{'custom': {'label': 'x', 'requires_sticker_checkin': true, 'requires_code_activation': true}}", "tip_sticker")]
    [InlineData("{'custom': {'label': 'x', 'requires_achievement_checkin': true}}", "tip_achievement")]
    [InlineData("{'code': {'hidden_on_website': {'label': 'Site'}}}", "tip_code")]
    [InlineData("{'custom': {'label': 'x', 'requires_scan_object': true}}", "tip_scan")]
    [InlineData("{'custom': {'label': 'x'}}", "")]
    public void Each_kind_of_line_has_its_tip(string item, string tip)
    {
        // The constructor gives the tip keys no text, so the key comes back behind "en." and tells
        // which tip was chosen.
        var expected = tip.Length > 0 ? $"en.challenge.overview.single.item.{tip}" : "";
        Assert.Equal(expected, Localizer.ChallengeItemInfo(new ChallengeItemMapper().Read(Object(item))));
    }

    [Fact]
    public void Only_a_challenge_that_needs_the_album_has_an_activation_hint()
    {
        var codes = challenge("{'items': [{'code': {'single_codes': {'amount': 1}}}], 'prize': {'image_url': 'x'}}");
        var badge = challenge("{'items': [{'custom': {'label': 'x', 'requires_achievement_checkin': true}}]}");

        // Codes need no album, so there is no hint, and a prize with nothing but a picture has no
        // reward text.
        Assert.Equal(("", ""), (Localizer.ChallengeActivationHint(codes), Localizer.RewardInfo(codes)));
        Assert.Equal("en.challenge.overview.single.item.tip_achievement", Localizer.ChallengeActivationHint(badge));
        // The index counts from zero and the text from one: 1 becomes "2/3", and -1, for no
        // current challenge, becomes "0/3".
        Assert.Equal(("2/3", "0/3"), (Localizer.ChallengeCount(1, 3), Localizer.ChallengeCount(-1, 3)));
    }

    [Fact]
    public void The_counter_marks_the_current_challenge_and_keeps_its_blocks()
    {
        var ui = Kit.Part<ChallengesCounterMapping>(counter =>
        {
            counter.ChallengesCounterText = Kit.Body();
            // The holder starts out empty and takes the blocks made from the template once the two
            // initial ones do not suffice.
            counter.CounterBlocksHolder = Kit.Box().Owner;
            counter.CounterBlockTemplate = new Template(() => block().Owner);
            counter.InitialCounterBlocks = [block(), block()];
            return [counter.ChallengesCounterText, counter.CounterBlocksHolder.Transform, .. counter.InitialCounterBlocks];
        });
        Root.AddChild(ui.Owner);
        var view = ui.AddView<ChallengesCounterView>();

        // Three challenges need one block more than the two initial ones, so a third is made in
        // the holder; index 1 marks the second block.
        view.Render(1, 3);
        Assert.Equal(["other", "current", "other"], colours(ui));
        // With one challenge left, the surplus blocks are hidden and not removed: the holder still
        // has its one child, ready for a longer list.
        view.Render(-1, 1);
        Assert.Equal(["other", "hidden", "hidden"], colours(ui));
        Assert.Equal(("0/1", 1), (ui.ChallengesCounterText.Text, ui.CounterBlocksHolder.Transform.Children.Count));

        static CounterBlockMapping block() => Kit.Part<CounterBlockMapping>(it => [it.BlockGraphic = Kit.Plate(Color.White)]);
    }

    /// <summary>
    /// An address that starts with http or https is taken as it stands; any other is appended to
    /// the boot server's address, which already ends in a slash here.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/prize.webp", "https://cdn.example/prize.webp")]
    [InlineData("http://cdn.example/prize.webp", "http://cdn.example/prize.webp")]
    [InlineData("prizes/cup.webp", "http://boot.example/prizes/cup.webp")]
    public void A_prize_picture_is_fetched_from_its_own_address_or_below_the_boot_server(string imageUrl, string address) =>
        Assert.Equal(address, PrizeTextureView.AddressOf(imageUrl, () => "http://boot.example/"));

    [Fact]
    public void A_prize_picture_that_comes_late_does_not_cover_a_newer_one()
    {
        var textures = new HeldTextures();
        // The held textures have to be bound before the view is made, so that its requests end up
        // there.
        Binder.BindValue<ITextureManager>(textures);
        var ui = Kit.Part<PrizeTextureMapping>(prize =>
            [prize.Title = Kit.Body(), prize.Description = Kit.Body(), prize.PrizeImage = Kit.Make(new RawImage())]);
        Root.AddChild(ui.Owner);
        var view = ui.AddView<PrizeTextureView>();

        view.Render(new ChallengePrize("Ball", "", "https://cdn.example/ball.webp"));
        view.Render(new ChallengePrize("Cup", "", "https://cdn.example/cup.webp"));
        // The downloads arrive in reverse: the cup, asked for last, comes first, and the ball
        // comes when it is no longer wanted.
        textures.Deliver("https://cdn.example/cup.webp");
        textures.Deliver("https://cdn.example/ball.webp");

        // Same compares with the very texture delivered for the cup, since two blank textures of
        // equal size could not be told apart by their looks.
        Assert.Same(textures.Made["https://cdn.example/cup.webp"], ui.PrizeImage.Texture);
        Assert.Equal("Cup", ui.Title.Text);
    }

    /// <summary>
    /// Holds back each download until the test calls Deliver, which makes the order of arrival a
    /// choice of the test.
    /// </summary>
    private sealed class HeldTextures : ITextureManager
    {
        /// <summary>
        /// One callback per address; a second request for the same address replaces the first.
        /// </summary>
        private readonly Dictionary<string, System.Action<Texture>> _waiting = [];

        public Dictionary<string, Texture> Made { get; } = [];

        /// <summary>
        /// Makes the texture, records it in Made and passes the same one to the callback. It throws
        /// if the address was not requested before.
        /// </summary>
        public void Deliver(string url) => _waiting[url](Made[url] = new PixelTexture(2, 2));

        public void CleanUpCache()
        {
        }

        public void GetRemoteTexture(string? url, System.Action<Texture> callback) => _waiting[url!] = callback;

        public void Clear()
        {
        }
    }

    private static Challenge challenge(string json) => new ChallengeMapper().Read(Object(json));

    /// <summary>
    /// Lists the blocks from first to last as words: the initial ones, then those in the holder,
    /// which matches the order of the challenges.
    /// </summary>
    private static List<string> colours(ChallengesCounterMapping ui)
    {
        var blocks = new List<CounterBlockMapping>(ui.InitialCounterBlocks);
        foreach (var child in ui.CounterBlocksHolder.Transform.Children)
        {
            blocks.Add(child.Owner.Require<CounterBlockMapping>());
        }

        // Activity is tested before colour, because a hidden block may still carry the colour of
        // an earlier Render. "other" stands for any colour but the current one.
        return blocks.ConvertAll(block => !block.Owner.IsActive ? "hidden"
            : block.BlockGraphic.Color == block.BlockColorCurrent ? "current" : "other");
    }
}
