/*
 * Starts the boot request; the answer comes through IMobileApi's dispatcher, not from Load.
 */
namespace Controllers.Tellers;

public interface IBootConfigTeller
{
    void Load();
}
