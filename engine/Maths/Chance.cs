namespace Engine;

/// <summary>The game's one source of random numbers.</summary>
public static class Chance
{
    private static Random _random = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new Random(seed);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : _random.Next(min, end);
}
