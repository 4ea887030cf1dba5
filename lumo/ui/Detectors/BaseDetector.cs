using Engine;

namespace Lumo.UI.Detectors;

/// <summary>Turns the pointer events on its object into signals, so that views need not handle them.</summary>
public abstract class BaseDetector : Component;
