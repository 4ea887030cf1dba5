/*
 * Renders the user's info in Prepare and again at each update signal, reading the controller's
 * current value each time.
 */
using Controllers;
using Engine.Injection;
using Lumo.Sections;

namespace Scenes.Dashboard.Views.Main;

public sealed class AlbumMediator : SubSectionMediator<AlbumView>
{
    [Inject] public IOwnUserInfoController Controller { get; set; }

    protected override void Init() => EarlyListeners.Register(Controller.OwnUserInfoUpdated, render);

    protected override void Prepare() => render();

    private void render() => View.Render(Controller.OwnUserInfo);
}
