/*
 * Runs pieces of the dashboard desk over simulated time: the pile of packs with its magic cube,
 * the turning billboards and the select box. The pile tests start from BuildPile, let a fixed
 * number of seconds pass and look at state in the middle or after the end of an animation. Their
 * times therefore depend on the durations in the views, and changing those means choosing new
 * moments here.
 */
using System.Linq;
using System.Numerics;
using Billboard.Views;
using Engine;
using Lumo.SelectionPopup;
using Scenes.Dashboard.Views.Main;
using Scenes.Dashboard.Views.Main.Packs;
using Scenes.Dashboard.Views.VirtualMagicCube.MagicCube;
using Theming;
using UnitTests.LumoTests;

namespace UnitTests.DashboardTests;

public sealed class DeskPieceTests : UiTest
{
    [Fact]
    public void New_packs_fly_out_of_the_open_cube_and_land_on_the_pile()
    {
        var (view, ui) = BuildPile();
        var lid = MagicCubeView.Find().Require<Animator>().Layers[1];
        view.UpdatePacks(2);

        view.UpdatePacksAnimated(7);
        RunSeconds(0.9f);
        // Five packs, 7 less the 2 already there, are in flight, and the amount keeps its old
        // value until they have landed.
        Assert.Equal((PacksView.CubePacksOutLidOpen, 5, "2"), (lid.State, ui.ShowHolder.ChildCount, ui.PackAmount.Text));

        RunSeconds(5);
        Assert.Equal((PacksView.CubePacksOutLidClose, 0, "7"), (lid.State, ui.ShowHolder.ChildCount, ui.PackAmount.Text));
        // Compares whole sequences, so there must be exactly one shown pack for each marker, in
        // the same order.
        Assert.Equal(ui.InMarkers.Select(marker => marker.Position), ShownPacks(ui).Select(pack => pack.Transform.Position));
    }

    [Fact]
    public void The_last_packs_fade_from_the_pile()
    {
        var (view, ui) = BuildPile();
        view.UpdatePacks(3);
        Assert.Equal((3, false), (ShownPacks(ui).Length, ui.HasNoPackWrapper.Owner.IsActive));

        view.UpdatePacksAnimated(0);
        RunSeconds(4);

        Assert.Equal((0, true, "0"), (ShownPacks(ui).Length, ui.HasNoPackWrapper.Owner.IsActive, ui.PackAmount.Text));
    }

    [Fact]
    public void A_flight_survives_the_end_of_its_scene()
    {
        var (view, _) = BuildPile();
        view.UpdatePacksAnimated(3);
        // Stops in mid-flight, so that the animation still has steps to come when both the pile
        // and the cube are destroyed.
        RunSeconds(0.45f);

        view.Owner.Destroy();
        MagicCubeView.Find().Owner.Destroy();
        RunSeconds(5);

        Assert.Empty(TakeReportedExceptions());
    }

    [Fact]
    public void The_boards_go_round_their_cycles_until_they_are_destroyed()
    {
        Texture[] pictures = [ParticleArt.Dot, ParticleArt.Star, ParticleArt.Sparkle];
        Material fading = new(), sliding = new();
        var axle = Kit.Box();
        var boards = new SceneObject("Boards",
            new FadingBillboardMapping { Material = fading, Textures = pictures },
            new RectangularBillboardMapping
            {
                Renderer = Kit.Make(new RawImage { Material = sliding }),
                TextureOffsets = [new(0, 0), new(0, 1), new(0, 2)],
            },
            new RotatingPillarMapping { RotationTr = axle, RotationAmount = 90 });
        boards.With(new FadingBillboardView(), new RectangularBillboardView(), new RotatingPillarView());

        // Each look falls in the middle of a hold: the first move takes 1.5 s, and each later hold and move 5.5 s.
        RunSeconds(3);
        // The looks fall at 3, 8.5, 14 and 19.5 s. The fade wraps round its three pictures: 1, 2,
        // 0, 1. The slide goes from offset 2 to a rest at 1, not at 0. The pillar has not turned
        // at the first look and is a quarter turn further at each later one.
        foreach (var (fadedTo, offset, angle) in new[] { (1, 1, 0), (2, 2, 90), (0, 1, 180), (1, 2, 270) })
        {
            Assert.Equal((pictures[fadedTo], 1), (fading.GetTexture("_FadeToTex"), fading.GetFloat("_FadeInterpolator")));
            Assert.Equal(offset, sliding.TextureOffset.Y);
            Assert.Equal(0, Angles.Delta(angle, axle.EulerAngles.Y), tolerance: 0.1);
            RunSeconds(5.5f);
        }

        var last = sliding.TextureOffset;
        boards.Destroy();
        // Six seconds are longer than one hold and move of 5.5 s, so a cycle that was still
        // running would have changed the offset.
        RunSeconds(6);
        Assert.Equal(last, sliding.TextureOffset);
    }

    [Fact]
    public void A_select_box_signals_only_a_change_to_one_of_its_choices()
    {
        Binder.BindPerInjection<ISelectionPopup, SelectionPopupService>();
        object one = "one", two = "two";
        var label = Kit.Body();
        var box = Kit.PickerField(label).Owner.Add(new LumoSelectBox { Label = label });
        box.ChangeSignal.AddListener(value => Trace.Add($"{value}"));
        var choices = new LumoSelectBox.EntryList { [one] = "One", [two] = "Two" };

        box.Init(choices);
        Assert.Equal("", label.Text);
        box.Init(choices, one);
        // An empty list with a value outside it must neither signal nor take the choices away: the
        // label still finds "Two" at the end.
        box.Init([], two);
        box.Value = one;
        box.Value = "three";
        box.Value = two;

        // Two signals come from all the steps above: "three" is no choice, and setting a value
        // again is no change.
        AssertTrace("one", "two");
        Assert.Equal("Two", label.Text);
    }

    /// <summary>
    /// A pack counts by its alpha, not by its presence under the area, so one that has faded out is
    /// left out even while its object exists.
    /// </summary>
    private static PackView[] ShownPacks(PacksMapping ui) =>
        [.. ui.PackArea.Owner.GetAllInChildren<PackView>().Where(pack => pack.Alpha.Get() > 0)];

    /// <summary>
    /// The cube is copied into the scene before the pile's view is made. It is not returned; tests
    /// reach it through MagicCubeView.Find.
    /// </summary>
    private static (PacksView, PacksMapping) BuildPile()
    {
        new Template(MagicCubeTemplate.Build).Copy();
        var ui = new Template(() => PacksTemplate.Build(new Vector2(-300, 300)).Owner).Copy<PacksMapping>();
        var view = ui.AddView<PacksView>();
        view.Init();
        return (view, ui);
    }
}
