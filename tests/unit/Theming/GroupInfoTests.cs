/*
 * Sets only the listed page texts, taps an info holder for the group MEX, and checks that one text
 * shows and that Ok closes it.
 */
using Engine;
using UnitTests.LumoTests;

namespace UnitTests.ThemingTests;

public sealed class GroupInfoTests : UiTest
{
    [Theory]
    [InlineData("MEX_mobile MEX get_local_mobile get_local", "MEX_mobile")]
    [InlineData("MEX get_local_mobile", "MEX")]
    [InlineData("BRA_mobile get_local_mobile get_local", "get_local_mobile")]
    [InlineData("get_local", "get_local")]
    [InlineData("", "")]
    public void A_press_tells_the_most_fitting_text_of_the_page_once(string translated, string shown)
    {
        // Each text equals its own key, so the text shown names the key chosen: BRA_mobile is
        // passed over for get_local_mobile.
        foreach (var key in translated.Split(' ', System.StringSplitOptions.RemoveEmptyEntries))
        {
            Texts["desk.album.page_info." + key] = key;
        }

        var target = Box(Root, "Info", new(100, 100, 120, 120));
        target.Add(new GroupInfoPopupHolder { GroupUID = "MEX" });
        Tap(target);
        RunSeconds(1);

        Assert.Equal([shown], ShownTexts);
        Tap("Ok");
        RunSeconds(1);
        Assert.Empty(ShownTexts);
    }
}
