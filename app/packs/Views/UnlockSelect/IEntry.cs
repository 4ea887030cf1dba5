namespace Scenes.Dashboard.Views.UnlockSelect;

/// <summary>Opens the ways of getting packs that the server has switched on, and nothing when there are none.</summary>
public interface IEntry
{
    void EnterForEnterCode();

    void EnterForScanObject();
}
