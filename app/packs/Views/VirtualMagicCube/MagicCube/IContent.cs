using System.Numerics;
using Engine;
using Lumo.Queues;

namespace Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;

/// <summary>A pack or a sticker that comes out of the cube.</summary>
public interface IContent
{
    Transform Me { get; }
    Vector3 Position { set; }
    Vector3 LocalRotation { get; set; }
    Vector3 LocalScale { set; }

    IQueueable BuildContentOut();
}
