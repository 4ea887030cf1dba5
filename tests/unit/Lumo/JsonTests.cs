/*
 * Tests Lumo's two JSON readers, its writer, the typed getters over parsed data and the parsing of
 * a text ahead of its use. Json reads a text into maps, lists and scalars, or gives null where it
 * gives up. JsonReader flattens translations into dotted keys, keeps what came before a break, and
 * throws FormatException for excessive nesting. Fixed cases pin down what is forgiven, while
 * generated and mutated texts look for failures that the fixed ones miss.
 */
using System;
using System.Linq;
using System.Numerics;
using System.Text;
using System.Threading.Tasks;
using CsCheck;
using Lumo;
using Lumo.Collections;
using Lumo.I18n.Backends;
using Lumo.Remote.Mapping;
using Map = Lumo.Collections.Dictionary<string, object?>;

namespace UnitTests.LumoTests;

public sealed class JsonTests : EngineTest
{
    /// <summary>
    /// A text that cannot be read gives null, which is written as "null". Commas may be missing or
    /// doubled, a repeated key keeps its first place with its last value, and a malformed or
    /// oversized number becomes 0. An unknown escape such as \q vanishes, and text after a closed
    /// object is ignored.
    /// </summary>
    [Theory]
    [InlineData("[,1 2,]", "[1,2]")]
    [InlineData("""{"a":1,"b":2,"a":3,,} ignored""", """{"a":3,"b":2}""")]
    [InlineData("[1.0,-1.5e2,12ab,1.2.3,99999999999999999999]", "[1,-150,0,0,0]")]
    [InlineData("""["\u00E9\/\q\n","open""", "null")]
    [InlineData("""["\u00E9\/\q\n"]""", """["\u00e9/\n"]""")]
    [InlineData("""{"a":what,"b":[1}]}""", """{"a":null,"b":[1,null]}""")]
    [InlineData("""{"a":}""", "null")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("truex", "null")]
    [InlineData("""{"a":[:]}""", "null")]
    [InlineData("""["\u12g4"]""", "null")]
    [InlineData("\"\\u12", "null")]
    public void The_reader_forgives_what_it_can(string text, string expected) =>
        Assert.Equal(expected, Json.Serialize(Json.Deserialize(text)));

    /// <summary>
    /// List items are keyed by their index. A null gives no entry but still counts, so true keeps
    /// index 2. Numbers keep their spelling, as 1.50 does. Where the text breaks off or a key has
    /// no quotes, the entries read so far are kept, with a string that was cut short.
    /// </summary>
    [Theory]
    [InlineData("""{"de":{"a":"\u00e9\q","list":[1.50,null,true],"none":null}}""", "de.a=é de.list.0=1.50 de.list.2=true")]
    [InlineData("""{"de":{"a":"1","a":"2","b":"cut""", "de.a=2 de.b=cut")]
    [InlineData("""{"de":{"a":"one\"two","b":"three\u0021four","c":"cut\/""", "de.a=one\"two de.b=three!four de.c=cut/")]
    [InlineData("""{"de":{"a":"1",oops:"2"}}""", "de.a=1")]
    [InlineData("""{"de":["kept",:"lost"]}""", "de.0=kept")]
    [InlineData("words", "")]
    public void Translations_flatten_to_dotted_keys(string text, string expected) =>
        Assert.Equal(expected, string.Join(' ', JsonReader.Parse(text).Select(entry => $"{entry.Key}={entry.Value}")));

    [Theory]
    [InlineData("[")]
    [InlineData("""{"a":""")]
    public void Absurd_depth_is_refused_by_both_readers(string opening)
    {
        // Nesting this deep would exhaust the stack of a reader that recursed without a limit, and
        // .NET ends the whole process on that instead of throwing something a test could catch.
        var text = string.Concat(Enumerable.Repeat(opening, 200_000));

        Assert.Null(Json.Deserialize(text));
        Assert.Throws<FormatException>(() => JsonReader.Parse(text));
    }

    [Fact]
    public void What_is_written_is_valid_ascii_json_and_reads_back_the_same()
    {
        // Reals are kept to those written with a point: the others read back as whole numbers.
        var text = Gen.String[Gen.OneOf(Gen.Char, Gen.Char["\"\\/\b\f\n\r\tu{}[],: "]), 0, 8];
        var scalar = Gen.OneOf(
            Gen.Long.Select(value => (object?)value),
            Gen.Double.Where(value => FormattableString.Invariant($"{value}").Contains('.')).Select(value => (object?)value),
            Gen.Bool.Select(value => (object?)value),
            text.Select(value => (object?)value),
            Gen.Const(() => (object?)null));
        // Below the third level only scalars are made, so that the values stay finite, and each
        // list or map has at most four members.
        var values = Gen.Recursive<object?>((depth, inner) => depth > 3 ? scalar : Gen.OneOf(
            scalar,
            inner.Array[0, 4].Select(items => (object?)new List<object?>(items)),
            Gen.Dictionary(text, inner)[0, 4].Select(members => (object?)new Map(members))));

        values.Sample(iter: 2000, assert: value =>
        {
            var json = Json.Serialize(value);
            Assert.True(Ascii.IsValid(json));
            // A second, independent parser judges whether the text is valid, since Lumo's own
            // reader forgives too much to show it.
            System.Text.Json.JsonDocument.Parse(json).Dispose();
            Assert.Equal(value, Json.Deserialize(json));
        });
    }

    [Fact]
    public void Reals_beyond_the_finite_are_written_as_null_and_the_others_as_before()
    {
        // 1.5e400 is too large for a double and is read as infinity, which JSON cannot express, so
        // it is written as null.
        Assert.Equal("[null,null,2.5E+300]", Json.Serialize(Json.Deserialize("[1.5e400,-1.5e400,2.5e300]")));
        // The float 0.1 is written at its own precision. Widened to a double first, it would show
        // further digits.
        Assert.Equal(
            "[null,null,null,0.1,-1E-07]",
            Json.Serialize(new List<object> { double.NaN, float.PositiveInfinity, float.NaN, 0.1f, -1e-7 }));
    }

    /// <summary>
    /// The loop never yields, so it runs on a pool thread. Otherwise the time limit would not be
    /// reached until the loop had ended, and a reader that hangs would hang the test run.
    /// </summary>
    [Fact]
    public Task Mutated_texts_neither_hang_nor_throw_anything_unplanned() => Task.Run(() =>
    {
        const string sound = """{"de":{"a":"x\n\u00e9\\","list":[1,-2.5e3,[true,false,null],{"b":{}}],"c":[]}}""";
        const string alphabet = "{}[],:\"\\u0e.- tn\0\ud800";
        // A fixed seed gives the same texts on each run, so a failure can be repeated.
        var random = new Random(1);
        for (var round = 0; round < 100_000; round++)
        {
            var text = sound;
            // Makes one to five edits, and stops early if the text has been emptied, because there
            // is no position left to edit.
            for (var edits = random.Next(1, 6); edits > 0 && text.Length > 0; edits--)
            {
                var at = random.Next(text.Length);
                var inserted = new string(random.GetItems(alphabet.AsSpan(), random.Next(3)));
                // Inserts up to two characters and either keeps or drops the one at this position.
                // One time in twenty it cuts off the rest instead, to give texts that end midway.
                text = text[..at] + inserted + (random.Next(20) == 0 ? "" : text[(at + random.Next(2))..]);
            }

            // This reader may throw nothing at all, so the call stands bare. JsonReader may throw
            // FormatException, and the text is shown if it throws anything else.
            Json.Deserialize(text);
            Assert.True(Record.Exception(() => JsonReader.Parse(text)) is null or FormatException, text);
        }
    }).WaitAsync(TimeSpan.FromMinutes(2));

    [Fact]
    public void Typed_getters_tell_a_missing_value_from_one_of_another_kind()
    {
        var data = Json.DeserializeObject("""
            {"big":4294967297,"real":1.5,"null":null,"turn":[0.0,0.5,0.0,1.0],"mixed":[1,"a",null,2],"rows":[[1,2],3,[4]],
             "things":[{"n":7},3]}
            """)!;

        // 4294967297 is 2^32 + 1, and as an int only its low 32 bits are left, which make 1. A
        // real is not taken for a long, so the default of 9 is given.
        Assert.Equal((1, 9L, true), (Reader.Int(data, "big"), Reader.Long(data, "real", 9), Reader.Bool(data, "null", true)));
        // For text, a value of another kind gives null and only a null value gives the default.
        // The nullable bool on the next line likewise gives null for a real, not its default.
        Assert.Equal((null, "default"), (Reader.String(data, "big", "default"), Reader.String(data, "null", "default")));
        Assert.Null(Reader.BoolNullable(data, "real", true));
        Assert.Equal(new Quaternion(0, 0.5f, 0, 1), Reader.Quaternion(data, "turn", default));
        // Four items are not enough for a quaternion: they must all be numbers, or the default is
        // given.
        Assert.Equal(Quaternion.Identity, Reader.Quaternion(data, "mixed", Quaternion.Identity));
        // Numbers become text and null stays in its place, whereas the list of lists on the next
        // line drops the 3, which is not a list.
        Assert.Equal("""["1","a",null,"2"]""", Json.Serialize(Reader.Lists.String(data, "mixed", [])));
        Assert.Equal("[[1,2],[4]]", Json.Serialize(Reader.Lists.ListOfLong(data, "rows", [])));
        // The second item is no map, so the mapper is handed null and answers -1. The same happens
        // for the nested "big", while a null value with a default gives that default, 5.
        Assert.Equal([7, -1], Reader.Lists.OfType(data, "things", new NumberMapper()));
        Assert.Equal(-1, Reader.Nested(data, "big", new NumberMapper()));
        Assert.Equal(5, Reader.Nested(data, "null", new NumberMapper(), 5));
        Assert.Equal([1, 2], Reader.Lists.Long(data, "mixed", []));
        // Only the list of longs just read names this type and key. As its complaint is the first
        // line logged, the getters before it logged nothing.
        Assert.Equal("[Reader] Couldn't parse type long for list. DataKey= mixed  Value= a Type= String ", LogLines[0]);
    }

    [Fact]
    public void A_parse_made_ahead_is_handed_out_once_and_only_for_the_text_it_was_made_from()
    {
        // The parse is stored under a name, and it is given out only if the text asked for equals
        // the one that was parsed. A failure to load the text is not thrown at the taker, who gets
        // null, as for a name never started.
        const string text = """{"groups":[1,2]}""";
        JsonAhead.Start("same", () => text);
        JsonAhead.Start("changed", () => text);
        JsonAhead.Start("unreadable", () => throw new System.IO.IOException("gone"));

        var taken = JsonAhead.Take("same", text);
        Assert.Equal("""{"groups":[1,2]}""", Json.Serialize(taken));
        Assert.Null(JsonAhead.Take("same", text));
        Assert.Null(JsonAhead.Take("changed", """{"groups":[3]}"""));
        Assert.Null(JsonAhead.Take("unreadable", text));
        Assert.Null(JsonAhead.Take("never started", text));

        // A name that was taken can be started afresh, and gives a new object.
        JsonAhead.Start("same", () => text);
        Assert.NotSame(taken, JsonAhead.Take("same", text));
    }

    private sealed class NumberMapper : IDataMapper<int>
    {
        /// <summary>
        /// Answers -1 for null, so that a test can tell a mapper that was handed no map from one
        /// that read a number.
        /// </summary>
        public int Read(Map? data) => data is null ? -1 : Reader.Int(data, "n");

        public Map Write(int obj) => new() { ["n"] = obj };
    }
}
