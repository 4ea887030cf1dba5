/*
 * Shows the challenges and lets a member accept terms and join. Summary feeds the bubble from two
 * marks, challenges_seen on the collector and result_seen on the entries, and Get sets both when
 * the section is opened. Act records a choice through ChallengeProgress and pushes the same view
 * that Get returns. Overview, Describe and Status build that view from the calendar, the
 * collector's entry and the album's level.
 */
using AlbumServer.Accounts;
using AlbumServer.Collection;
using AlbumServer.Hosting;
using AlbumServer.Pages;
using AlbumServer.Storage;
using AlbumServer.Wire;

namespace AlbumServer.Challenges;

/// <summary>The challenge section and the desk's bubble.</summary>
[Service]
internal sealed class ChallengeActions(
    Database db, ChallengeCalendar calendar, ChallengeProgress progress, Albums albums, Pushes pushes, Visit visit)
{
    [Action("challenge_summary")]
    public object Summary(Collector me) => new
    {
        has_new_challenge =
            calendar.Running.Count > 0 && !db.First<bool>($"SELECT challenges_seen FROM collectors WHERE id = {me.Id}"),
        has_just_completed_challenge =
            db.First<bool>($"SELECT 1 FROM challenge_entries WHERE collector_id = {me.Id} AND fulfilled AND NOT result_seen"),
        num_available_challenges = calendar.Listed.Count,
    };

    [Action("challenge_get")]
    public object Get(Collector me, Input request)
    {
        var uid = request["challenge_uid"].TextOrEmpty();
        // Copying fulfilled, rather than writing 1, leaves unfinished entries unseen, so that a
        // later success still raises the bubble. It covers all of the collector's entries, not
        // only the challenge asked for.
        db.Run($"""
            UPDATE collectors SET challenges_seen = 1 WHERE id = {me.Id};
            UPDATE challenge_entries SET result_seen = fulfilled WHERE collector_id = {me.Id}
            """);
        // Without a uid the first listed challenge is shown, or none if the list is empty; a uid
        // that is not listed is refused by Named.
        return Overview(me, uid == "" ? calendar.Listed.FirstOrDefault() : calendar.Named(uid));
    }

    // Drawing the terms' checkbox makes the game send its state back, so this is often a repeat.
    [Action("challenge_action", MembersOnly = true)]
    public void Act(Collector me, Input request)
    {
        var challenge = calendar.Named(request["challenge_uid"].Text());
        var entry = progress.EntryOf(me, challenge);
        // A request that leaves the terms out keeps the answer stored earlier, so joining does not
        // withdraw it.
        var accepts = request["accept_terms"].IsPresent ? request["accept_terms"].Flag() : entry.TermsAccepted;
        var joins = request["participate"].Flag();
        // Once the member participates, nothing more is written or refused, and a repeat just gets
        // the current view, even after the challenge has ended.
        if (!entry.Participates)
        {
            Refusal.Unless(calendar.IsRunning(challenge), Errors.ChallengeOver);
            // The requirements count only for joining, so a member below the level can still have
            // the accepted terms stored.
            Refusal.If(joins && !MayJoin(challenge, accepts, albums.Of(me).Level), Errors.ChallengeRequirements);
            progress.Enter(me, challenge, accepts, joins);
        }

        // The section waits for this, not for the action's own object.
        pushes.Add("challenge_get", Overview(me, challenge));
    }

    /// <summary>
    /// A challenge without terms or a minimum level sets no such condition: "home_crowd" asks only
    /// for level 2, "full_set" only for its terms.
    /// </summary>
    private static bool MayJoin(Challenge challenge, bool termsAccepted, int level) =>
        (termsAccepted || !challenge.HasTerms) && level >= (challenge.MinLevel ?? 0);

    private object Overview(Collector me, Challenge? challenge) => new
    {
        available_challenges = calendar.Listed.Select(listed => listed.Uid),
        challenge = challenge is null ? null : Describe(me, challenge),
    };

    private object Describe(Collector me, Challenge challenge) => new
    {
        challenge_uid = challenge.Uid,
        label = visit.Text(challenge.TextKey("label")),
        description = visit.Text(challenge.TextKey("description"), ("level", challenge.MinLevel ?? 0)),
        prize = new
        {
            label = visit.Text("server.samples.packs", ("amount", challenge.Packs)),
            description = visit.Text("server.challenge.prize"),
            image_url = visit.AssetUrl($"prizes/{challenge.Picture}.webp"),
        },
        items =
            from line in progress.TasksOf(me, challenge)
            let kind = line.Task.Describe(visit)
            select new
            {
                album = kind.Album,
                code = kind.Code,
                custom = kind.Custom,
                progress = new[] { line.Counted.Count, line.Task.Needed },
                completed = line.IsComplete,
            },
        status = Status(me, challenge),
    };

    // The game shows no state at all for a challenge that is both running and fulfilled.
    private object Status(Collector me, Challenge challenge)
    {
        // Read again here rather than passed in, so the view that Act pushes shows what Enter has
        // just stored.
        var entry = progress.EntryOf(me, challenge);
        var level = albums.Of(me).Level;
        // Exactly one of running and over is filled in below. A challenge fulfilled early is over
        // with fulfilled true, though its time still runs; one that ran out is over with the
        // entry's own result.
        var runs = calendar.IsRunning(challenge) && !entry.Fulfilled;
        // Whether the member can participate is judged by the stored terms, so for a challenge
        // with terms it stays false until their acceptance has been recorded.
        return new
        {
            due_date = Time.Iso(calendar.EndOf(challenge)),
            participates = entry.Participates,
            running = runs ? new { seconds_left = calendar.SecondsLeft(challenge) } : null,
            over = runs ? null : new { fulfilled = entry.Fulfilled },
            requirements = new
            {
                user_can_participate = !me.IsGuest && MayJoin(challenge, entry.TermsAccepted, level),
                user_level = challenge.MinLevel is { } min
                    ? new { min_level = min, current_user_level = level, fulfilled = level >= min }
                    : null,
                accept_terms = challenge.HasTerms
                    ? new { terms_url = visit.PageUrl(Paths.ChallengeTerms), fulfilled = entry.TermsAccepted }
                    : null,
            },
        };
    }
}
