/*
 * Turns each share request into a server message named after its subject, and turns the reply into
 * one of two signals. The requests go through ask, the replies through handleReply, which is
 * subscribed once for each subject. No record of open requests is kept between the two.
 */
using Account.Controllers;
using Achievements.Models;
using Challenges.Models;
using Engine.Injection;
using Lumo.Collections;
using Lumo.Remote;
using Lumo.Signals;
using Models;
using Social.Models.Mapper.Share;
using Social.Models.Share;
using Swap.Models;

namespace Social.Controllers;

public sealed class ShareController : IShareController
{
    private const string MessagePrefix = "share/";

    /// <summary>
    /// Must hold each subject that is passed to ask, because a reply to a subject missing here
    /// would reach no subscriber and neither signal would fire.
    /// </summary>
    private static readonly List<string> Subjects =
    [
        "achievement", "challenge", "group", "swap_rule", "open_pack", "album_progress", "collectors_team", "game",
        "public_profile",
    ];

    private readonly ShareConfigMapper _mapper = new();

    [Inject] public IMobileApi Api { get; set; }
    [Inject] public ISessionController SessionController { get; set; }

    public Signal<ShareConfig> ShareSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();

    /// <summary>
    /// Has to run before the first request, or its reply finds no handler.
    /// </summary>
    [PostConstruct]
    public void PostConstruct() =>
        Subjects.ForEach(subject => Api.Dispatcher.AddSubscriber(MessagePrefix + subject, handleReply));

    public void ConfigForAchievement(Achievement achievement) => ask("achievement", ("uid", achievement.uid));
    public void ConfigForChallenge(Challenge challenge) => ask("challenge", ("uid", challenge.uid));
    public void ConfigForGroup(Group group) => ask("group", ("uid", group.uid));
    public void ConfigForSwapRequest(SwapRequest swapRequest) => ask("swap_rule", ("uid", swapRequest.id));
    /// <summary>
    /// The identifiers travel as one text, so 3 and 7 become "3,7".
    /// </summary>
    public void ConfigForOpenPack(List<long> gained) => ask("open_pack", ("gained", gained.Join(",")));
    public void ConfigForAlbumProgress() => ask("album_progress");
    public void ConfigForGame() => ask("game");
    public void ConfigForPublicProfile(string id) => ask("public_profile", ("ref_token", id));

    /// <summary>
    /// Uses the same subject as an opened pack; the added "given" field sets a swap apart.
    /// </summary>
    public void ConfigForSwap(List<long> given, List<long> gained) =>
        ask("open_pack", ("given", given.Join(",")), ("gained", gained.Join(",")));

    public void ConfigForCollectorsTeam(string teamUid, string password) =>
        ask("collectors_team", ("uid", teamUid), ("password", password));

    private void ask(string subject, params (string Name, string? Value)[] fields)
    {
        // Each request carries the player's identifier, so a session with a login must exist.
        var request = new ApiObject { ["user_uid"] = SessionController.Current.Login.uid };
        // A field named "user_uid" would overwrite the one set above.
        fields.ForEach(each => request[each.Name] = each.Value);
        Api.Send(MessagePrefix + subject, request);
    }

    private void handleReply(ApiResponse reply)
    {
        // A reply with an error is not mapped at all. One without an error but without the
        // "facebook" texts counts as a failure too, so listeners of ShareSignal can rely on the
        // texts.
        if (!reply.HasError && _mapper.Read(reply.Data) is { facebook: not null } config)
        {
            ShareSignal.Dispatch(config);
        }
        else
        {
            // A reply that merely lacks its texts has no error of its own, so the general one is
            // used.
            ErrorSignal.Dispatch(reply.GetError() ?? new Error("share.unavailable"));
        }
    }
}
