/*
 * Reads a task that the server words itself, with four flags for what it requires.
 */
using Lumo.Remote.Mapping;
using Custom = Challenges.Models.ChallengeTask.Custom;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Challenges.Mappers.ChallengeTask;

public sealed class CustomMapper : DataMapper<Custom>
{
    /// <summary>
    /// The flags are passed by position and are all bools, so a swapped pair would compile and go
    /// unnoticed. An empty label makes the task's kind Unknown, whatever the flags say.
    /// </summary>
    protected override Custom ReadFrom(Map data) => new(
        Text(data, Props.Label),
        Reader.Bool(data, Props.RequiresStickerCheckin),
        Reader.Bool(data, Props.RequiresAchievementCheckin),
        Reader.Bool(data, Props.RequiresScanObject),
        Reader.Bool(data, Props.RequiresCodeActivation));

    public static class Props
    {
        public const string Label = "label";
        public const string RequiresStickerCheckin = "requires_sticker_checkin";
        public const string RequiresAchievementCheckin = "requires_achievement_checkin";
        public const string RequiresScanObject = "requires_scan_object";
        public const string RequiresCodeActivation = "requires_code_activation";
    }
}
