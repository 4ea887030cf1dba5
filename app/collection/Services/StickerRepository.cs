/*
 * Holds the sticker catalogue in memory and answers look-ups from dictionaries. After injection,
 * PostConstruct reads the JSON text and load maps its lists into them, groups before stickers,
 * since a sticker is also added to its group. If the text cannot be read or is no catalogue,
 * startOver drops the groups and stickers, removes the assets and shows an error.
 */
using System.IO;
using Assets.Services;
using Engine.Injection;
using Lumo;
using Lumo.Collections;
using Lumo.Logging;
using Lumo.Notifications;
using Lumo.Remote.Mapping;
using Models;
using Models.Mapper;

namespace Services;

public sealed class StickerRepository : IStickerRepository
{
    private const string CatalogueKey = "config.json";

    private readonly Logger _logger = new(nameof(StickerRepository));
    private readonly Dictionary<string, Group> _groups = [];
    private readonly Dictionary<long, Sticker> _stickers = [];
    private readonly Dictionary<string, Country> _countries = [];
    private readonly Dictionary<long, GoldenRule> _goldenRules = [];
    private List<Sticker>? _allStickers;
    private List<Group>? _allGroups;

    [Inject]
    public IAssetManager AssetManager { get; set; }

    [Inject]
    public INotifier Notifier { get; set; }

    [Inject]
    public ILevelLoader LevelLoader { get; set; }

    public bool IsLoaded { get; private set; }

    [PostConstruct]
    public void PostConstruct()
    {
        // Only these two kinds of exception lead to a fresh start; another kind passes through to
        // the caller.
        try
        {
            load(AssetManager.GetText(AssetType.Config, CatalogueKey));
        }
        catch (System.Exception failure) when (failure is InvalidDataException or IOException)
        {
            _logger.Warn("The catalogue cannot be read:", failure.Message);
            startOver();
        }
    }

    /// <summary>
    /// The list is built on the first call and kept, so it does not follow later changes to the
    /// dictionary.
    /// </summary>
    public List<Sticker> All() => _allStickers ??= new(_stickers.Values);

    public List<Group> Groups() => _allGroups ??= new(_groups.Values);

    public Sticker? Get(long id) => _stickers.Get(id);

    public Group? GetGroup(string? uid) => _groups.Get(uid);

    public Country? GetCountry(string? uid) => _countries.Get(uid);

    public GoldenRule? GetGoldenRuleForAlbumSlot(long albumSlot) => _goldenRules.Get(albumSlot);

    /// <exception cref="InvalidDataException">The text is no catalogue.</exception>
    private void load(string json)
    {
        // The text is parsed here only when JsonAhead gives null for this key.
        var catalogue = JsonAhead.Take(CatalogueKey, json) ?? Json.DeserializeObject(json);
        // Tests the type alone, so an empty list passes. Countries and golden rules are not tested
        // here.
        if (catalogue?.Get("groups") is not IList || catalogue.Get("stickers") is not IList)
        {
            throw new InvalidDataException("It has no list of groups or of stickers.");
        }

        Reader.Lists.OfType(catalogue, "groups", new GroupsMapper()).ForEach(group => _groups[group.uid] = group);
        Reader.Lists.OfType(catalogue, "stickers", new StickerMapper()).ForEach(addSticker);
        Reader.Lists.OfType(catalogue, "countries", new CountryMapper()).ForEach(country => _countries[country.uid] = country);
        Reader.Lists.OfType(catalogue, "golden_rules", new GoldenRuleMapper())
            .ForEach(rule => _goldenRules[rule.AlbumSlot] = rule);
        // Set last, so an exception in one of the steps above leaves it false.
        IsLoaded = true;
    }

    private void addSticker(Sticker sticker)
    {
        // Relies on the groups being loaded already. One sticker of an unknown group ends the
        // whole load.
        var group = GetGroup(sticker.group_uid) ?? throw new InvalidDataException($"The group of {sticker} is unknown.");
        _stickers[sticker.id] = sticker;
        group.Stickers.Add(sticker);
    }

    // A downloaded file counts as current by its name alone, so a damaged one has to go or it would be read again.
    private void startOver()
    {
        _groups.Clear();
        _stickers.Clear();
        AssetManager.RemoveAll();
        // LoadMain is handed over as a callback, not called here.
        Notifier.ShowError(new Error("download.failure"), LevelLoader.LoadMain);
    }
}
