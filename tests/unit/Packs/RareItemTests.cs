/*
 * Checks how the overview mapper turns a JSON object into items: a missing or null text is read as
 * empty, an owner counts only as an object, and a missing list gives no items.
 */
using System.Linq;
using Lumo;
using RareItems.Mappers;

namespace UnitTests.PackTests;

public sealed class RareItemTests
{
    [Fact]
    public void An_item_without_an_owner_object_is_free_and_missing_texts_are_empty()
    {
        var data = Json.DeserializeObject("""
            {"items": [
                {"uid": "golden_ball", "label": "Ball", "description": "A prize", "owner": {"uid": "u1", "label": "Ana"}},
                {"uid": "golden_boot", "owner": "nobody"},
                {"label": null}
            ]}
            """)!;

        var items = new OverviewInfoMapper().Read(data).items;

        // The owner "nobody" is a plain string, so it reads as no owner.
        Assert.Equal(
            [("golden_ball", "A prize", "u1"), ("golden_boot", "", null), ("", "", null)],
            items.Select(item => (item.uid, item.description, item.owner?.uid)));
        Assert.Empty(new OverviewInfoMapper().Read(Json.DeserializeObject("{}")!).items);
    }
}
