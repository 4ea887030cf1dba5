using Engine;
using Engine.Injection;
using Lumo.Mediation;
using Models;
using Services;

namespace Behaviours;

/// <summary>The border and field under a plain sticker's picture. It hides while it has none.</summary>
public sealed class UIStickerBackground : View
{
    [Inject]
    public IStickerBackgroundService BackgroundService { get; set; }

    public bool ActiveSelf => Owner.IsActive;

    /// <summary>A shiny sticker changes nothing: its own ground covers this one.</summary>
    public void Render(Sticker? sticker)
    {
        if (sticker is not { is_shiny: true })
        {
            setMaterial(BackgroundService.GetBackgroundMaterial(sticker));
        }
    }

    public void Clear() => setMaterial(null);

    protected override void OnCreated()
    {
        base.OnCreated();
        Clear();
    }

    private void setMaterial(Material? material)
    {
        Require<RawImage>().Material = material;
        Owner.IsActive = material is not null;
    }
}
