/*
 * Holds the reference to the ambient sound toggle for SoundView.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Dashboard.Views;

public sealed class SoundMapping : ViewMapping
{
    public Toggle AmbientToggle;
}
