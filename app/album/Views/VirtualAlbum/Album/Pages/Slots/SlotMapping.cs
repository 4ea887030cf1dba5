using System.Numerics;
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Pages.Slots;

/// <summary>A place for a sticker on a page. It draws nothing of its own: the page prints the frame under it.</summary>
public sealed class SlotMapping : ViewMapping
{
    public enum SlotPosition
    {
        fix = 0,
        att = 1,
        def = 2,
        mid = 3,
        goal = 4,
    }

    public SlotPosition Position = SlotPosition.fix;
    public int Index;

    /// <summary>Empty for the page's own group.</summary>
    public string GroupUid = "";

    /// <summary>Shows the marker while a page is designed; hidden once the marker runs.</summary>
    public SceneObject? Placeholder;

    public Vector3 Rotation => Transform.LocalEulerAngles;

    public bool HasGroupUid => !string.IsNullOrEmpty(GroupUid);

    protected override void OnStart()
    {
        if (Placeholder is not null)
        {
            Placeholder.IsActive = false;
        }
    }
}
