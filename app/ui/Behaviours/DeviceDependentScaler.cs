/*
 * Scales its targets once at start, by one factor on tablets and another on other devices, leaving
 * the z scale at 1.
 */
using System;
using Engine;
using Lumo.UI;

namespace Behaviours;

public sealed class DeviceDependentScaler : Component
{
    public Transform[] Targets = [];
    public float PhoneScale = 1.5f;
    public float TabletScale = 1.25f;

    protected override void OnStart()
    {
        var scale = ViewHelper.IsTablet ? TabletScale : PhoneScale;
        Array.ForEach(Targets, target => target.LocalScale = new(scale, scale, 1));
    }
}
