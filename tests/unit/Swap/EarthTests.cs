/*
 * Turns the globe of the swap screen and checks where the collectors' markers end up. The
 * constructor builds the template, hangs it under Root and adds the EarthView. Each test then
 * plays BuildIn for the user's country, followed by BuildRotateTo for the partner's, because the
 * second step starts from the turn that the first one left.
 */
using System;
using System.Numerics;
using Engine;
using Swap.Views.ExecuteSwap.Earth;
using UnitTests.LumoTests;

namespace UnitTests.SwapTests;

public sealed class EarthTests : UiTest
{
    private const float Diameter = 600;

    private static readonly Quaternion Brazil = Quaternion.Normalize(new(-0.1f, 0.4f, 0.05f, 0.9f));
    private static readonly Quaternion England = Quaternion.Normalize(new(-0.44f, -0.01f, 0.006f, 0.9f));

    private readonly EarthMapping _ui;
    private readonly EarthView _earth;

    public EarthTests()
    {
        Resources.Register(typeof(EarthView).Assembly);
        _ui = EarthTemplate.Build(Diameter);
        Root.AddChild(_ui.Owner);
        _earth = _ui.AddView<EarthView>();
    }

    [Fact]
    public void Each_turn_brings_the_collectors_marker_to_the_front_of_the_globe()
    {
        play(_earth.BuildIn(England));
        // The absolute value is taken because a quaternion and its negative describe the same
        // rotation; a product of 1 means that the two turns agree.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(_ui.TweenTransform.Rotation, England)), 0.001f);
        // Once shown, the user's marker hangs in the globe's own holder.
        Assert.Same(_ui.InEarthHolder, _ui.CountryMarkers.MyMarker.Me.Parent);
        AssertFacing(_ui.CountryMarkers.MyMarker);

        play(_earth.BuildRotateTo(Brazil, isUserMe: false));

        AssertFacing(_ui.CountryMarkers.OtherMarker);
        Assert.True(_ui.CountryMarkers.OtherMarker.Decor.Owner.IsActive);
    }

    [Fact]
    public void A_partner_in_the_users_country_needs_no_turn_and_is_marked_from_the_holder()
    {
        play(_earth.BuildIn(England));
        var turn = _ui.TweenTransform.Rotation;

        play(_earth.BuildRotateTo(England, isUserMe: false));

        // Compared without a tolerance: the globe must not move at all when both countries are the
        // same.
        Assert.Equal(turn, _ui.TweenTransform.Rotation);
        // Here the partner's marker hangs in its own Holder, as the user's marker already occupies
        // the spot.
        Assert.Same(_ui.CountryMarkers.OtherMarker.Holder, _ui.CountryMarkers.OtherMarker.Me.Parent);
        Assert.True(_ui.CountryMarkers.OtherMarker.Decor.Owner.IsActive);
    }

    // The light sits one radius in front of the globe's centre, towards the viewer.
    private void AssertFacing(CountryMarkerMapping marker)
    {
        // Negative Z points to the viewer. A deviation of up to 5 units sideways is accepted on a
        // globe 600 wide.
        var offset = marker.Decor.Transform.Children[0].Position - _ui.Owner.Transform.Position;
        Assert.True(offset.Z < 0 && MathF.Abs(offset.X) < 5 && MathF.Abs(offset.Y) < 5, $"the marker is at {offset}");
    }

    private void play(Lumo.Queues.IQueueable step)
    {
        // Building a step does not run it, so it is played here, and time goes on for a second
        // longer than the turn takes.
        step.Play();
        RunSeconds(_ui.RotationTime + 1);
    }
}
