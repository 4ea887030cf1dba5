/*
 * Builds the screen shown during an automatic log-in. The mapping is ignored because no part of it
 * is changed later on its own.
 */
using Engine;
using Scenes.Shared;
using Theming;

namespace Account.Views.AutoLogin;

internal static class AutoLoginTemplate
{
    [ResourcePath("Account/Section - AutoLogin")]
    public static SceneObject Build() => Kit.Section<AutoLoginMapping>(_ =>
    [
        Kit.Logo(210).At(Anchor.Top, 0, -110),
        StartupKit.BouncingBall(),
        Kit.Title("account.auto_login.welcome_back").Sized(1400, 80).At(Anchor.Bottom, 0, 44),
    ]);
}
