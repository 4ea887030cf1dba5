namespace Challenges;

/// <summary>The way in from the desk.</summary>
public interface IEntry
{
    /// <summary>Opens the challenges, or tells that there are none.</summary>
    void EnterOverview();
}
