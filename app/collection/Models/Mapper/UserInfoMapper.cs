/*
 * Converts a user to and from a map, with a nested mapper for the optional public profile. Both
 * directions use the keys in Props, and the totals and percentages are carried as given, not
 * worked out from each other.
 */
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Models.Mapper;

public sealed class UserInfoMapper : DataMapper<UserInfo>
{
    /// <summary>
    /// Used by both Write and ReadFrom, so the profile has the same shape in either direction.
    /// </summary>
    private readonly PublicProfileMapper _profileMapper = new();

    /// <summary>
    /// Builds the map in two steps, because the profile is optional while the other entries are
    /// written for every user, whatever their values.
    /// </summary>
    public override Map Write(UserInfo obj)
    {
        var data = new Map
        {
            [Props.Uid] = obj.uid,
            [Props.Label] = obj.label,
            [Props.AvatarUrl] = obj.avatar_url,
            [Props.FlagUrl] = obj.flag_url,
            [Props.Country] = obj.country,
            [Props.AlbumTotalStickers] = obj.album_total_stickers,
            [Props.AlbumCollectedStickers] = obj.album_collected_stickers,
            [Props.AlbumCompletionPerc] = obj.album_completion_perc,
            [Props.GoldenAlbumTotalStickers] = obj.golden_album_total_stickers,
            [Props.GoldenAlbumCollectedStickers] = obj.golden_album_collected_stickers,
            [Props.GoldenAlbumCompletionPerc] = obj.golden_album_completion_perc,
            [Props.UserLevel] = obj.user_level,
            [Props.Guest] = obj.guest,
            [Props.CollectorPoints] = obj.collector_points,
        };
        // A user without a profile gets no "public_profile" key at all. Reading such a map gives
        // null again, so the absence survives a round trip.
        if (obj.public_profile is { } profile)
        {
            data[Props.PublicProfile] = _profileMapper.Write(profile);
        }

        return data;
    }

    /// <summary>
    /// Mirrors Write key by key; a field added to one needs adding to the other. The counters pass
    /// no -1 fallback, unlike the ids of stickers, and the profile passes none either, so that it
    /// can stay null.
    /// </summary>
    protected override UserInfo ReadFrom(Map data) => new()
    {
        uid = Text(data, Props.Uid),
        label = Text(data, Props.Label),
        avatar_url = Text(data, Props.AvatarUrl),
        flag_url = Text(data, Props.FlagUrl),
        country = Text(data, Props.Country),
        album_total_stickers = Reader.Long(data, Props.AlbumTotalStickers),
        album_collected_stickers = Reader.Long(data, Props.AlbumCollectedStickers),
        album_completion_perc = Reader.Long(data, Props.AlbumCompletionPerc),
        golden_album_total_stickers = Reader.Long(data, Props.GoldenAlbumTotalStickers),
        golden_album_collected_stickers = Reader.Long(data, Props.GoldenAlbumCollectedStickers),
        golden_album_completion_perc = Reader.Long(data, Props.GoldenAlbumCompletionPerc),
        user_level = Reader.Long(data, Props.UserLevel),
        guest = Reader.Bool(data, Props.Guest),
        collector_points = Reader.Long(data, Props.CollectorPoints),
        public_profile = Reader.Nested(data, Props.PublicProfile, _profileMapper),
    };

    /// <summary>
    /// Reads and writes the two texts of a profile. A profile that was sent without them still
    /// yields an object with empty texts, which is different from having no profile.
    /// </summary>
    private sealed class PublicProfileMapper : DataMapper<UserInfo.PublicProfile>
    {
        public override Map Write(UserInfo.PublicProfile obj) => new() { [Props.Id] = obj.id, [Props.Url] = obj.url };

        protected override UserInfo.PublicProfile ReadFrom(Map data) => new(Text(data, Props.Id), Text(data, Props.Url));
    }

    /// <summary>
    /// Holds the keys of the user and of the nested profile together. "uid" belongs to the user and
    /// "id" to the profile, so the two must not be mixed up.
    /// </summary>
    private static class Props
    {
        public const string Uid = "uid";
        public const string Label = "label";
        public const string AvatarUrl = "avatar_url";
        public const string FlagUrl = "flag_url";
        public const string Country = "country";
        public const string AlbumTotalStickers = "album_total_stickers";
        public const string AlbumCollectedStickers = "album_collected_stickers";
        public const string AlbumCompletionPerc = "album_completion_perc";
        public const string GoldenAlbumTotalStickers = "golden_album_total_stickers";
        public const string GoldenAlbumCollectedStickers = "golden_album_collected_stickers";
        public const string GoldenAlbumCompletionPerc = "golden_album_completion_perc";
        public const string UserLevel = "user_level";
        public const string Guest = "guest";
        public const string CollectorPoints = "collector_points";
        public const string PublicProfile = "public_profile";
        public const string Id = "id";
        public const string Url = "url";
    }
}
