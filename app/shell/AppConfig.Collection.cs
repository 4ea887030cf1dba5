/*
 * Fixed choices for sticker stacks, swap requests and achievements, kept in one place as constants
 * and read-only fields for other code to look up.
 */
using Lumo.Collections;
using Models;

public static partial class AppConfig
{
    public static class Stacks
    {
        /// <summary>
        /// The same stack that GlueStickersFrom names, so received stickers land where gluing takes
        /// them from; changing one alone would part the two.
        /// </summary>
        public static readonly StackType AddReceivedStickersTo = StackType.Temp;
        public static readonly StackType GlueStickersFrom = StackType.Temp;
        public static readonly StackType CreateSwapRequestsFrom = StackType.Swap;
    }

    public static class SwapRequests
    {
        public const int MaxSwapRequests = 3;
        public const int MaxStickers = 5;
        public const int MaxGroups = 3;

        /// <summary>Holds where the catalogue does not say whether a group can be swapped.</summary>
        public static readonly List<string> NotSwappableGroupUids = ["LNAOU", "LLATAM", "LEURO", "LROW", "Poster", "QXB", "ZUV"];
    }

    public static class Achievements
    {
        public static readonly List<string> TypesWithConfetti =
            ["level_up", "album_teams", "album_completed", "golden_album_completed", "group_completed"];
    }
}
