/*
 * Holds the retry button, filled by CommunicationErrorTemplate and read by CommunicationErrorView.
 */
using Engine;
using Lumo.Mediation;

namespace Scenes.Main.Views.CommunicationError;

public sealed class CommunicationErrorMapping : ViewMapping
{
    public Button RetryButton;
}
