namespace Models.VirtualAlbum;

/// <summary>Which view shows a page.</summary>
public enum PageViewKind
{
    Regular,
    Initial,
    DreamTeam,
    Achievements,
}
