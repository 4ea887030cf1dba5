/*
 * Carries the daily pack countdown; -1 seconds means none was given.
 */
namespace Models;

public sealed record DailyPacksInfo(int new_packs_in_sec = -1, bool has_new_packs_waiting = false);
