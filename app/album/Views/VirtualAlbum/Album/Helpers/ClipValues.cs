using System.Numerics;

namespace Scenes.Dashboard.Views.VirtualAlbum.Album.Helpers;

/// <param name="T1">Where the fold meets the edge line of the grabbed corner, held at the spine.</param>
/// <param name="ClipAngle">The fold line's direction, in degrees.</param>
public sealed record ClipValues(Vector3 T1, float ClipAngle);
