/*
 * Reads typed values out of the loosely typed maps that JSON decoding yields, without converting
 * between kinds except where a getter says so. The single getters look up one key, and Nested
 * hands an inner object to a mapper. Lists does the same for arrays, where the number getters
 * filter elements through one shared helper. Mappers call these getters and are in turn called by
 * them, which is how nested models are read.
 */
using System;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Lumo.Collections;
using Lumo.Logging;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace Lumo.Remote.Mapping;

/// <summary>Typed getters over decoded JSON. A key that is missing or null gives the caller's default.</summary>
public static class Reader
{
    private static readonly Logger _logger = new("Reader");

    /// <summary>
    /// Only a real boolean counts: the text "true" or the number 1 gives the default.
    /// </summary>
    public static bool Bool(Map data, string key, bool defaultValue = false) => data.Get(key) as bool? ?? defaultValue;

    /// <summary>A value of another kind gives null, not the default.</summary>
    public static bool? BoolNullable(Map data, string key, bool? defaultValue = null) =>
        data.Has(key) ? data[key] as bool? : defaultValue;

    /// <summary>A larger number is cut to its low 32 bits.</summary>
    public static int Int(Map data, string key, int defaultValue = 0) => unchecked((int)Long(data, key, defaultValue));

    public static long Long(Map data, string key, long defaultValue = 0) => LongNullable(data, key) ?? defaultValue;

    /// <summary>
    /// A boxed number can only be unboxed as its exact type, so long and int are tried in turn.
    /// Other kinds, such as 5.0 or "5", give the default here, whereas BoolNullable and String give
    /// null for a wrong kind.
    /// </summary>
    public static long? LongNullable(Map data, string key, long? defaultValue = null) =>
        data.Get(key) as long? ?? data.Get(key) as int? ?? defaultValue;

    /// <summary>A value of another kind gives null, not the default.</summary>
    public static string? String(Map data, string key, string? defaultValue = null) =>
        data.Has(key) ? data[key] as string : defaultValue;

    /// <summary>
    /// The pattern needs exactly four elements, all doubles, in the order x, y, z, w. One element
    /// of another type, even an integer, gives the default for the whole value.
    /// </summary>
    public static Quaternion Quaternion(Map data, string key, Quaternion defaultValue) =>
        data.Get(key) is List<object?> and [double x, double y, double z, double w]
            ? new Quaternion((float)x, (float)y, (float)z, (float)w)
            : defaultValue;

    /// <summary>
    /// Only a missing or null key gives the default. A value that is present but no object reaches
    /// the mapper as null, which DataMapper then reads as an empty map.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static T? Nested<T>(Map data, string key, IDataMapper<T> mapper, T? defaultValue = default) =>
        data.Has(key) ? mapper.Read(data[key] as Map) : defaultValue;

    /// <summary>The list getters. Numbers of the wrong kind are skipped with a warning.</summary>
    public static class Lists
    {
        /// <summary>
        /// Only boxed longs are kept, so an int element is skipped although LongNullable would
        /// accept it. A value that is no list gives the default without a warning, while an empty
        /// list stays an empty list.
        /// </summary>
        [return: NotNullIfNotNull(nameof(defaultValue))]
        public static List<long>? Long(Map data, string key, List<long>? defaultValue) =>
            data.Get(key) is List<object?> items ? only<long>(items, item => warnSkipped("long", key, item)) : defaultValue;

        /// <summary>
        /// Integers are skipped, not converted: [1.5, 2L] gives [1.5] and one warning.
        /// </summary>
        [return: NotNullIfNotNull(nameof(defaultValue))]
        public static List<double>? Double(Map data, string key, List<double>? defaultValue) =>
            data.Get(key) is List<object?> items ? only<double>(items, item => warnSkipped("double", key, item)) : defaultValue;

        /// <summary>Every element's text form; a null element stays null.</summary>
        [return: NotNullIfNotNull(nameof(defaultValue))]
        public static List<string>? String(Map data, string key, List<string>? defaultValue) =>
            data.Get(key) is List<object?> items
                ? items.ConvertAll(item => item is null ? null! : Convert.ToString(item, CultureInfo.InvariantCulture)!)
                : defaultValue;

        /// <summary>
        /// Outer elements that are not lists are dropped without a warning, so positions may shift:
        /// [[1, 2], 5, [3]] gives [[1, 2], [3]]. An inner list keeps its place even if all its
        /// elements are skipped.
        /// </summary>
        [return: NotNullIfNotNull(nameof(defaultValue))]
        public static List<List<long>>? ListOfLong(Map data, string key, List<List<long>>? defaultValue)
        {
            return data.Get(key) is List<object?> items
                ? new(items.OfType<List<object?>>().Select(inner => only<long>(inner, warn)))
                : defaultValue;

            // Runs once per skipped inner element, so the whole map is logged that many times.
            void warn(object? item)
            {
                warnSkipped("nested long", key, item);
                _logger.Warn(Json.Serialize(data));
            }
        }

        /// <summary>
        /// Each element goes to the mapper, with null for one that is no object, so the result is
        /// as long as the input. Without a list under the key the result is a new empty list, never
        /// null.
        /// </summary>
        public static List<T> OfType<T>(Map data, string key, IDataMapper<T> mapper) =>
            data.Get(key) is List<object?> items ? items.ConvertAll(item => mapper.Read(item as Map)) : [];

        private static List<T> only<T>(List<object?> items, Action<object?> onSkipped)
        {
            // Reports the misfits first and then collects the rest in their old order. A null
            // element matches no type, so it is reported and dropped too.
            items.FindAll(item => item is not T).ForEach(onSkipped);
            return new List<T>(items.OfType<T>());
        }

        private static void warnSkipped(string kind, string key, object? item) =>
            _logger.Warn($"Couldn't parse type {kind} for list. DataKey=", key, " Value=", item, "Type=", item?.GetType().Name);
    }
}
