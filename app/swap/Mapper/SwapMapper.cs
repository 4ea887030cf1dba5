/*
 * Reads a swap that the server has arranged: its id, the stickers going each way and the two
 * users. One UserInfoMapper serves both users, and the sticker lists have an empty list as
 * default. The id and both users are nullable in the model, so code using them must allow for
 * null.
 */
using Lumo.Remote.Mapping;
using Models.Mapper;
using Swap.Models;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Swap.Mapper;

public sealed class SwapMapper : DataMapper<SwapInfo>
{
    private readonly UserInfoMapper _userInfoMapper = new();

    protected override SwapInfo ReadFrom(Map data) => new()
    {
        id = Reader.String(data, Props.Id),
        received = Reader.Lists.Long(data, Props.Received, []),
        given = Reader.Lists.Long(data, Props.Given, []),
        myself = Reader.Nested(data, Props.Myself, _userInfoMapper),
        trading_partner = Reader.Nested(data, Props.TradingPartner, _userInfoMapper),
    };

    private static class Props
    {
        public const string Id = "id";
        public const string Received = "received";
        public const string Given = "given";
        public const string Myself = "myself";
        public const string TradingPartner = "trading_partner";
    }
}
