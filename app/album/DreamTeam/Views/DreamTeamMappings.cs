/*
 * Holds the scene references that the dream team views work with, plus the rule that turns a
 * slot's index into a position on the pitch. Views and mediators supply the behaviour; SlotMapping
 * only decides which position and which icon belong to its slot.
 */
using Behaviours;
using Engine;
using Lumo.Mediation;
using ShinyStickers.Views;

namespace DreamTeam.Views
{
    public sealed class ActionsMapping : ViewMapping
    {
        public Button EditButton;
        public Button SaveButton;
        public Button ShareButton;
    }

    /// <summary>The board beside the pitch.</summary>
    public sealed class BannerMapping : ViewMapping
    {
        public enum Side
        {
            Left = 0,
            Right = 1,
        }

        /// <summary>
        /// Decides whether this board takes the banner's left or right image.
        /// </summary>
        public Side PitchSide;
        public SceneObject Holder;
        public RawImage Image;
    }

    public sealed class StatusMapping : ViewMapping
    {
        public SceneObject Holder;
        public Label CounterLabel;
    }
}

namespace DreamTeam.Views.Team
{
    public sealed class TeamMapping : ViewMapping
    {
        public SlotMapping[] Slots = [];
    }

    /// <summary>A place on the pitch.</summary>
    public sealed class SlotMapping : ViewMapping
    {
        /// <summary>
        /// The slot's place in the server's list, and the key by which the team view finds it.
        /// </summary>
        public int SlotIndex;
        public UIStickerImage StickerTexture;
        public ShinyStickerMapping ShinySticker;
        public Button SelectButton;
        public Button RemoveButton;
        public VectorArt LogoForward;
        public VectorArt LogoMidfielder;
        public VectorArt LogoDefender;
        public VectorArt LogoGoalkeeper;
        public VectorImage PositionIcon;
        public Label PositionText;
        public SceneObject FilledState;
        public SceneObject EmptyState;

        /// <summary>
        /// The arms are tried from the top, so each needs just its upper bound: 0 is the
        /// goalkeeper, 1 to 5 defense, 6 to 10 midfield, and 11 upwards forward. Slot 7 fails the
        /// first two and stops at midfield.
        /// </summary>
        public static Models.PitchPosition DeterminePosition(long slotIndex) => slotIndex switch
        {
            <= 0 => Models.PitchPosition.Goalkeeper,
            <= 5 => Models.PitchPosition.Defense,
            <= 10 => Models.PitchPosition.Midfield,
            _ => Models.PitchPosition.Forward,
        };

        public VectorArt DeterminePositionSprite() => DeterminePosition(SlotIndex) switch
        {
            Models.PitchPosition.Goalkeeper => LogoGoalkeeper,
            Models.PitchPosition.Defense => LogoDefender,
            Models.PitchPosition.Midfield => LogoMidfielder,
            _ => LogoForward,
        };
    }
}
