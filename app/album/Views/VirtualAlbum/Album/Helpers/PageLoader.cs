/*
 * Joins the layout folder and the name into the same path under which PageDesigns registers its
 * templates, so a name passed here must be spelled as it was at registration.
 */
using Engine;
using Lumo.Logging;
using Lumo.UI;
using Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Designs;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

public static class PageLoader
{
    private static readonly Logger Logger = new("Page Loader");

    /// <summary>Makes the page of a layout under a holder.</summary>
    public static SceneObject LoadTemplateIntoHolder(SceneObject holder, string layoutName)
    {
        var path = PageKit.LayoutFolder + layoutName;
        Logger.Log(() => $"Loading {path}");
        return ViewHelper.AddChild(holder, Instantiator.RequireTemplate(path));
    }
}
