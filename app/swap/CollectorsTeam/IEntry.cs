namespace CollectorsTeam;

/// <summary>How the desk opens the collector teams.</summary>
public interface IEntry
{
    void EnterCollectorsTeam();
}
