/*
 * Tells reported clicks apart; None comes first, so it is the value of a field left unset.
 */
namespace Tracking.Models;

public enum ClickEvent
{
    None,
    LoginGuest,
    LoginVosk,
    UpdateProfileSubmit,
    OpenPack,
    GlueSticker,
    CollectorsTeamCreate,
    CollectorsTeamJoin,
    GetDailyPacks,
    SwapRequestsNew,
    EnterCodeSubmit,
    ChallengeParticipate,
    UnlockSelectAmbroProducts,
    UnlockSelectLocalStickers,
    ConnectRegister,
    ConnectLogin,
}
