using Korvid.Tools.Class;
using Korvid.Tools.Extensions;

namespace Korvid.Tests.Tools;

/// <summary>
/// Checks the small classes that hold a value: one that announces its changes, and one that
/// describes a field with its name, value and type.
/// </summary>
public class ValueHolderTests
{
    [Fact]
    public void An_observable_value_announces_every_write_before_it_takes_it()
    {
        List<(int From, int To, int Reads)> changes = [];
        var lives = new ObservableProperty<int>(3);
        // The third item converts the property itself to int, which shows what a handler reads
        // during the announcement.
        lives.OnValueChanged += (from, to) => changes.Add((from, to, lives));

        lives.Value = 3;
        lives.Value = 2;

        // Writing the same value is announced too. In the second change the handler still reads 3
        // although 2 is coming.
        Assert.Equal([(3, 3, 3), (3, 2, 3)], changes);
    }

    [Fact]
    public void Public_fields_are_listed_with_the_values_of_the_kinds_that_a_record_holds()
    {
        var item = new Item();
        IntrospectionExtensions.SetFieldValue(item, "price", 1.5f);

        var fields = IntrospectionExtensions.GetPublicFields(item, excludedNames: ["sizes"]);

        // The day is Friday but is listed as null, as an enum is not among the kinds held.
        Assert.Equal(
            ["Single price = 1.5", "String label = null", "SceneObject model = Cap", "DayOfWeek day = null"],
            fields.Select(field => field.ToString()));
        Assert.Same(item.sizes, IntrospectionExtensions.GetPublicFields(item)[^1].GetValue<List<int>>());
    }

    [Fact]
    public void A_field_refuses_to_be_read_or_written_as_another_type()
    {
        using var run = new TestRun();
        var price = new ClassFieldsData("price", 1.5f, typeof(float));

        // There is no conversion: an int is refused even for a float field.
        Assert.Throws<InvalidCastException>(() => price.value = 2);
        Assert.Equal(1.5f, price.GetValue<float>());
        // Reading as the wrong type does not throw. It gives the default and logs one error.
        Assert.Null(price.GetValue<string>());
        Assert.Equal(
            "Data is of type \"System.Single\" and the requested type is \"String\"... "
            + "returning default(System.Single)",
            Assert.Single(run.Errors));
    }

    private sealed class Item
    {
        public float price = 9;
        public string? label = null;
        public SceneObject model = new("Cap");
        public DayOfWeek day = DayOfWeek.Friday;
        public List<int> sizes = [1];
    }
}
