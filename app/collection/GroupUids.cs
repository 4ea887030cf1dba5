using System.Linq;

public static class GroupUids
{
    public static readonly string[] Teams =
    [
        "MEX", "RSA", "KOR", "CZE", "CAN", "BIH", "QAT", "SUI", "BRA", "MAR", "HAI", "SCO",
        "USA", "PAR", "AUS", "TUR", "GER", "CUW", "CIV", "ECU", "NED", "JPN", "SWE", "TUN",
        "BEL", "EGY", "IRN", "NZE", "ESP", "CPV", "KSA", "URU", "FRA", "SEN", "IRQ", "NOR",
        "ARG", "ALG", "AUT", "JOR", "POR", "COD", "UZB", "COL", "ENG", "CRO", "GHA", "PAN",
    ];

    /// <summary>A group's index here is part of every album slot number that the server stores, so the order is fixed.</summary>
    public static readonly string[] All =
    [
        "KTQ",
        .. Teams,
        "LNAOU", "LLATAM", "LEURO", "LROW", "Poster", "Update", "QXB", "ZUV", "Trophy",
        "golden_KTQ",
        .. Teams.Select(team => $"golden_{team}"),
    ];
}
