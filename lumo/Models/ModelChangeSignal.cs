using Lumo.Signals;

namespace Lumo.Models;

public class ModelChangeSignal : Signal<ChangedAttributes>;
