using Engine;
using Lumo.Mediation;
using Scenes.Dashboard.Views.Layouters;

namespace PackOpening.Views;

public sealed class ContentCheckMapping : ViewMapping
{
    public SceneObject CheckDialogGo;
    public CanvasGroup CheckDialog;

    /// <summary>The cards still to see.</summary>
    public StackLayouterMapping CheckLayouter;

    /// <summary>The card on show.</summary>
    public StackLayouterMapping CheckingLayouter;

    /// <summary>The cards already seen.</summary>
    public StackLayouterMapping CheckedLayouter;

    /// <summary>The cards that the previous button put back.</summary>
    public StackLayouterMapping CheckPreviousLayouter;

    /// <summary>A card on show that is dragged left of it moves on.</summary>
    public Transform ToNextMarker;

    public Button ContinueButton;
    public Button CheckNextButton;
    public Button CheckPreviousButton;
    public float CheckUiOutTime;
    public SceneObject InfoGo;
    public CanvasGroup InfoDialog;
    public Label CheckingLabel;
    public SceneObject IsNewInfo;
    public SceneObject CompletesGroupInfo;
    public float OutOfPackInfoInTimeout;
    public float OutOfPackInfoInTime;

    /// <summary>Makes a graphic that covers a card.</summary>
    public Template DarkenerTemplate;
}
