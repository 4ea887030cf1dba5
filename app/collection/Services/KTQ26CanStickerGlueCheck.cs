/*
 * Holds back a sticker from gluing until the user registers, when its group is on the configured
 * list and the user is a guest.
 */
using Controllers;
using Engine.Injection;
using Models;

namespace Services;

public sealed class KTQ26CanStickerGlueCheck : ICanStickerGlueCheck
{
    [Inject]
    public IOwnUserInfoController OwnUserInfoController { get; set; }

    public bool RequiresRegistration(Sticker? sticker) =>
        sticker is not null
        && AppConfig.VirtualAlbum.Album.GroupsWithRequireRegistration.Contains(sticker.group_uid)
        && OwnUserInfoController.OwnUserInfo.guest;
}
