/*
 * Makes one object per pack under the holder that RewardLayout.Prepare has emptied, then hands the
 * list to RewardLayout.Play, which reveals and moves them.
 */
using System;
using Engine;
using Engine.Injection;
using Lumo.Collections;
using Lumo.I18n;
using Lumo.Mediation;
using Lumo.UI;

namespace Lumo.Notifications.Layout;

/// <summary>The packs of a reward, with a line that says how many they are.</summary>
public sealed class PacksView : View<PacksMapping>
{
    private readonly List<LayoutablePack> _packs = [];

    [Inject] public IBabel Babel { get; set; }

    public void Init(long amount, bool gotOnlyPacks, Action onAnimationReady)
    {
        // Beside stickers even one pack takes the layout for several, because gotOnlyPacks is
        // false there.
        var alone = amount == 1 && gotOnlyPacks;
        initPackViews(amount, RewardLayout.Prepare(ui.SinglePack, ui.MultiplePacks, alone));
        RewardLayout.Play(_packs, ui.SinglePack, ui.MultiplePacks, alone, onAnimationReady);
        ui.PacksLabel.Text = Babel.Get("achievements.popup.unlocked_packs_hint", "pack_amount", amount);
    }

    [PostConstruct]
    private void init() => ui.PacksLabel.Text = "";

    private void initPackViews(long amount, SceneObject holder)
    {
        // Drops the references only; Prepare has already destroyed the old objects.
        _packs.Clear();
        for (var index = 0; index < amount; index++)
        {
            var pack = ViewHelper.AddChild(holder, ui.PackTemplate).Add<LayoutablePack>();
            pack.Init();
            // Stays hidden until Play has set its scale and switches it on.
            pack.Go.IsActive = false;
            _packs.Add(pack);
        }
    }
}
