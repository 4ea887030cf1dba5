using System.Numerics;
using Engine;
using Engine.Platform;

namespace Lumo.Build;

/// <summary>Names a development build in the lower right corner, so that testers can tell builds apart.</summary>
public class EngineBuildPresenter : IBuildPresenter
{
    public void Init(IBuildConfig config)
    {
        var holder = World.Find(nameof(EngineBuildPresenter))
            ?? new SceneObject(nameof(EngineBuildPresenter)) { SurvivesSceneLoads = true };
        holder.GetOrAdd<OverlayPresenter>().Init(config);
    }

    private sealed class OverlayPresenter : Component
    {
        private const float FontPixels = 16;

        private static readonly Vector2 SizeInPixels = new(200, 30);
        private static readonly Vector2 LowerRight = new(1, 0);

        private readonly Label _label = new()
        {
            Color = Color.White,
            Align = TextAlign.Right,
            VerticalAlign = VerticalAlign.Bottom,
            Wraps = false,
            TakesHits = false,
        };

        public void Init(IBuildConfig config)
        {
            _label.Enabled = config.IsDevelopment;
            _label.Text = config.IsDevelopment ? $"{config.Name}/{PlatformServices.Application.Version}" : "";
        }

        protected override void OnCreated()
        {
            Owner.Add(new Canvas { Mode = CanvasMode.Overlay, SortOrder = int.MaxValue });
            var unitsPerPixel = Canvas.Height / Screen.Height;
            _label.FontSize = FontPixels * unitsPerPixel;
            var rect = Owner.AddChild(new SceneObject("Label", _label)).Transform;
            rect.Pivot = LowerRight;
            rect.Place(LowerRight, LowerRight, Vector2.Zero, SizeInPixels * unitsPerPixel);
        }
    }
}
