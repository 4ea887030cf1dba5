namespace Lumo.Helpers;

public static class LinearInterpolation
{
    /// <summary>Maps a number from one range onto another, without clamping. The input bounds must differ.</summary>
    public static float Calculate(float input, float minInput, float maxInput, float minOutput, float maxOutput) =>
        (input - minInput) * (maxOutput - minOutput) / (maxInput - minInput) + minOutput;
}
