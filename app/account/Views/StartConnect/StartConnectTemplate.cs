/*
 * Builds the section as a bare layer with nothing in it.
 */
using Engine;
using Theming;

namespace Account.Views.StartConnect;

internal static class StartConnectTemplate
{
    [ResourcePath("Account/Section - StartConnect")]
    public static SceneObject Build() => Kit.Layer().Owner;
}
