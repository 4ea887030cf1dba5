/*
 * Checks the text helpers for query strings and XML against exact output, calling them directly
 * without an engine or a clock.
 */
using System.Text;
using Lumo.Network;
using Lumo.Web;
using Lumo.Xml;

namespace UnitTests.LumoTests;

public sealed class TextToolTests
{
    [Theory]
    [InlineData("?a=1&b=x%20y", "2", "?a=2&b=x%20y", "?a=1&a=2&b=x%20y")]
    [InlineData("", "x,y", "?a=x&a=y", "?a=x&a=y")]
    [InlineData("?b=c=d#top", "é&=", "?b=&a=%C3%A9%26%3D#top", "?b=&a=%C3%A9%26%3D#top")]
    public void Editing_a_query_keeps_it_escaped(string query, string value, string afterSet, string afterAdd)
    {
        const string page = "https://example.test/page";

        // SetParam replaces an existing "a" where it stands, while AddParam puts another behind
        // it. A comma in the value makes two parameters, and the fragment stays at the end.
        Assert.Equal(page + afterSet, new UriBuilder(page + query).SetParam("a", value).ToString());
        Assert.Equal(page + afterAdd, new UriBuilder(page + query).AddParam("a", value).ToString());
    }

    [Fact]
    public void The_query_helper_splits_at_the_first_equals_sign()
    {
        var query = QueryHelper.ParseQueryString("?Page=b=c&bare&page=x+%C3%A9&", Encoding.UTF8);

        // Names ignore case and repeated ones are joined by a comma. Parts without an equals sign,
        // here "bare" and the empty one after the last ampersand, go under the null key, so Count
        // is 2.
        Assert.Equal(("b=c,x é", "bare,", 2), (query["PAGE"], query[null], query.Count));
    }

    [Fact]
    public void Xml_is_escaped_and_only_an_element_without_content_closes_itself()
    {
        var opened = new XmlNode("opened");
        // Clearing the children, though there are none, is enough to make this node print an
        // opening and a closing tag.
        opened.Children.Clear();
        var root = new XmlNode("root", "<&>") { Attributes = { ["a"] = "\"'" }, Children = { new XmlNode("empty"), opened } };

        Assert.Equal(
            XmlWriter.Declaration + "\n<root a=\"&quot;&apos;\">&lt;&amp;&gt;<empty/><opened></opened></root>",
            new XmlWriter(root).ToString());
    }
}
