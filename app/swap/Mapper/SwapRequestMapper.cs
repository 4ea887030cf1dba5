/*
 * Converts swap requests to and from the maps exchanged with the server. The outer mapper handles
 * the id and the team flag and leaves each side to a nested mapper. Both nested mappers share the
 * helpers for stickers and groups, then add the one flag that belongs to their side. Keys are kept
 * in one place, so reading and writing cannot drift apart.
 */
using Lumo.Collections;
using Lumo.Remote.Mapping;
using Swap.Models;
using Swap.Models.SwapRequests;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Swap.Mapper;

/// <summary>A request both ways. A side is read through its own operations, so repeated entries collapse.</summary>
public sealed class SwapRequestMapper : DataMapper<SwapRequest>
{
    private readonly OfferMapper _offerMapper = new();
    private readonly DemandMapper _demandMapper = new();

    public override Map Write(SwapRequest obj) => new()
    {
        [Props.Id] = obj.id,
        [Props.OnlyTeam] = obj.only_team,
        [Props.Offer] = _offerMapper.Write(obj.offer),
        [Props.Demand] = _demandMapper.Write(obj.demand),
    };

    /// <summary>
    /// The cast yields null when a side is absent or is not a map, and that null is passed on to
    /// the side's own Read.
    /// </summary>
    protected override SwapRequest ReadFrom(Map data) => new()
    {
        id = Reader.String(data, Props.Id),
        only_team = Reader.Bool(data, Props.OnlyTeam),
        offer = _offerMapper.Read(data.Get(Props.Offer) as Map),
        demand = _demandMapper.Read(data.Get(Props.Demand) as Map),
    };

    /// <summary>
    /// Stickers are added before groups, so a mixed order is not kept: sticker 3, group a, sticker
    /// 4 come back as 3, 4, a.
    /// </summary>
    private static void readRules(Bid bid, Map data)
    {
        // Ids 5, 5, 7 leave two rules, 5 and 7, because the bid skips a rule it already holds.
        Reader.Lists.Long(data, Props.Stickers, []).ForEach(bid.AddSticker);
        Reader.Lists.String(data, Props.Groups, []).ForEach(bid.AddGroup);
    }

    /// <summary>
    /// Covers only the rules both sides share. The caller adds its flag afterwards, and a rule of
    /// type OnlyMissing is not written.
    /// </summary>
    private static Map writeRules(Bid bid) => new() { [Props.Stickers] = bid.StickerIds, [Props.Groups] = bid.GroupUids };

    public sealed class OfferMapper : DataMapper<Offer>
    {
        public override Map Write(Offer obj)
        {
            var data = writeRules(obj);
            // Written as false too, so the key is present in each offer sent.
            data[Props.FullStack] = obj.hasFullStack;
            return data;
        }

        protected override Offer ReadFrom(Map data)
        {
            var offer = new Offer();
            readRules(offer, data);
            // The flag exists in the model only as a rule, so true adds that rule and false adds
            // nothing.
            if (Reader.Bool(data, Props.FullStack))
            {
                offer.AddFullStack();
            }

            return offer;
        }
    }

    public sealed class DemandMapper : DataMapper<Demand>
    {
        public override Map Write(Demand obj)
        {
            var data = writeRules(obj);
            data[Props.AllowDuplicates] = obj.AllowDuplicates;
            return data;
        }

        protected override Demand ReadFrom(Map data)
        {
            var demand = new Demand();
            readRules(demand, data);
            if (Reader.Bool(data, Props.AllowDuplicates))
            {
                demand.AddAllowDuplicates();
            }

            return demand;
        }
    }

    private static class Props
    {
        public const string Id = "id";
        public const string OnlyTeam = "only_team";
        public const string Offer = "offer";
        public const string Demand = "demand";
        public const string Stickers = "stickers";
        public const string Groups = "groups";
        public const string FullStack = "full_stack";
        public const string AllowDuplicates = "allow_duplicates";
    }
}
