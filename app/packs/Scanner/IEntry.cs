/*
 * Entry points into the scanner, one for each kind of thing to scan.
 */
namespace Scanner;

public interface IEntry
{
    void EnterForLocalStickers();

    void EnterForAmbroCans();

    void EnterForAmbroProducts();

    void EnterForTaveloCovers();
}
