/*
 * Keeps each collector's standing in the challenges in two tables: challenge_entries for joining
 * and finishing, challenge_deeds for what each task has counted. Record is the way in for a deed:
 * it finds the open tasks that await it, stores it for each of them, and once all tasks of a
 * challenge are complete, marks the entry fulfilled and grants the prize. No progress is kept in
 * memory, as TasksOf rebuilds it from the rows at each call. Enter has to come first, because only
 * an entry that participates makes its tasks active.
 */
using AlbumServer.Accounts;
using AlbumServer.Achievements;
using AlbumServer.Hosting;
using AlbumServer.Storage;

namespace AlbumServer.Challenges;

/// <summary>Where a collector stands in one challenge.</summary>
internal sealed class Entry
{
    public bool TermsAccepted { get; init; }

    public bool Participates { get; init; }

    public bool Fulfilled { get; init; }
}

/// <summary>A task of a challenge with the deeds that it has counted for a collector.</summary>
internal sealed record TaskProgress(Challenge Challenge, int Index, HashSet<string> Counted)
{
    public ChallengeTask Task => Challenge.Tasks[Index];

    public bool IsComplete => Counted.Count >= Task.Needed;

    /// <summary>
    /// With Needed at 3 and two deeds counted, a deed with a new key is awaited, the same key again
    /// is not, and after the third nothing is.
    /// </summary>
    public bool Awaits(Deed deed) => !IsComplete && Task.Counts(deed) && !Counted.Contains(deed.Key);
}

/// <summary>Counts what participants do, and pays a finished challenge's prize.</summary>
[Service]
internal sealed class ChallengeProgress(Database db, ChallengeCalendar calendar, Awards awards)
{
    /// <summary>
    /// A collector without a row has not entered; the new Entry has its three flags false, so
    /// callers need no null check.
    /// </summary>
    public Entry EntryOf(Collector me, Challenge challenge) =>
        db.First<Entry>($"SELECT * FROM challenge_entries WHERE collector_id = {me.Id} AND challenge = {challenge.Uid}")
            ?? new Entry();

    public void Enter(Collector me, Challenge challenge, bool termsAccepted, bool participates) => db.Run($"""
        INSERT OR REPLACE INTO challenge_entries (collector_id, challenge, terms_accepted, participates)
        VALUES ({me.Id}, {challenge.Uid}, {termsAccepted}, {participates})
        """);

    public List<TaskProgress> TasksOf(Collector me, Challenge challenge)
    {
        var deeds = db
            .All<(int Task, string Key)>(
                $"SELECT task, deed FROM challenge_deeds WHERE collector_id = {me.Id} AND challenge = {challenge.Uid}")
            .ToLookup(row => row.Task, row => row.Key);
        // A lookup gives an empty sequence for an index without rows, so untouched tasks still
        // appear, with nothing counted. Rows name a task by its index, so reordering a challenge's
        // tasks would attach stored deeds to the wrong ones.
        return [.. challenge.Tasks.Select((_, index) => new TaskProgress(challenge, index, [.. deeds[index]]))];
    }

    /// <summary>The tasks of the running challenges that the collector has joined and not yet finished.</summary>
    public List<TaskProgress> ActiveTasks(Collector me) =>
    [
        .. calendar.Running
            .Where(challenge => EntryOf(me, challenge) is { Participates: true, Fulfilled: false })
            .SelectMany(challenge => TasksOf(me, challenge)),
    ];

    /// <returns>Whether any task was waiting for it.</returns>
    public bool Record(Collector me, Deed deed)
    {
        // The list is complete before the first insert, so one deed can advance several tasks,
        // also of different challenges.
        var advanced = ActiveTasks(me).FindAll(task => task.Awaits(deed));
        foreach (var (challenge, index, _) in advanced)
        {
            db.Run($"""
                INSERT INTO challenge_deeds (collector_id, challenge, task, deed)
                VALUES ({me.Id}, {challenge.Uid}, {index}, {deed.Key})
                """);
            // Read again because the insert does not reach the Counted sets in memory. If one deed
            // completes the last two tasks of a challenge, the first pass still finds the other
            // open, so Finish runs only once.
            if (TasksOf(me, challenge).All(task => task.IsComplete))
            {
                Finish(me, challenge);
            }
        }

        return advanced.Count > 0;
    }

    private void Finish(Collector me, Challenge challenge)
    {
        // Marked before the count below, so that wins includes this challenge: the first one
        // finished gives 1.
        db.Run($"UPDATE challenge_entries SET fulfilled = 1 WHERE collector_id = {me.Id} AND challenge = {challenge.Uid}");
        var wins = db.First<int>($"SELECT count(*) FROM challenge_entries WHERE collector_id = {me.Id} AND fulfilled");
        var prize = new Award("challenge_completed")
        {
            Subject = challenge.Uid,
            NameKey = challenge.TextKey("label"),
            Packs = challenge.Packs,
        };
        awards.Grant(me, [prize, .. Tiers.Challenges.At(wins)]);
    }
}
