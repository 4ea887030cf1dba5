namespace Models.GroupSelector;

/// <summary>Gives the number shown on a group's tab.</summary>
public interface IAmountCalculator
{
    int GetAmount(string groupUid);
}
