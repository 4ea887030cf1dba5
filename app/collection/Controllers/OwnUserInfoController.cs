/*
 * Keeps the latest user info that the server sends under "own_user_info" and raises a signal when
 * it is replaced.
 */
using Engine.Injection;
using Lumo.Remote;
using Lumo.Remote.Mapping;
using Lumo.Signals;
using Models;
using Models.Mapper;

namespace Controllers;

public sealed class OwnUserInfoController : IOwnUserInfoController
{
    [Inject]
    public IApi Api { get; set; }

    public UserInfo OwnUserInfo { get; private set; } = new();
    public Signal OwnUserInfoUpdated { get; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber("own_user_info", onOwnUserInfo);

    private void onOwnUserInfo(ApiResponse response)
    {
        // A reply without a "user_info" part keeps the previous info and raises no signal.
        if (Reader.Nested(response.Data, "user_info", new UserInfoMapper()) is { } userInfo)
        {
            OwnUserInfo = userInfo;
            OwnUserInfoUpdated.Dispatch();
        }
    }
}
