using trq_modules.Populate;

namespace Korvid.Tests.Tools;

/// <summary>
/// Checks that each marker attribute fills its field from the right part of the scene. Populate
/// runs in Resident.OnCreate, when the tenant is added to House, so the lamps above, below and
/// elsewhere have to be in place before that.
/// </summary>
public class ComponentFinderTests
{
    [Fact]
    public void Each_marker_searches_its_own_place_and_overwrites_what_the_field_held()
    {
        using var run = new TestRun();
        var far = SceneObject.Spawn("Far").Add<Lamp>();
        var street = SceneObject.Spawn("Street").Add<Lamp>();
        var house = street.SceneObject.AddChild("House");
        var cellar = house.AddChild("Cellar").Add<Lamp>();
        var attic = house.AddChild("Attic").Add<Lamp>();
        // An inactive lamp separates the searches that include inactive objects from those that do
        // not.
        cellar.SceneObject.SetActive(false);

        // Fields start out as far, so a search that finds nothing shows up as null, and an
        // unmarked field keeps its lamp.
        var tenant = house.Add(new Tenant { own = far, unmarked = far, firstMarkerCounts = far });

        Assert.Equal(
            [null, street, attic, cellar, far, far],
            [tenant.own, tenant.Above, tenant.below, tenant.hidden, tenant.anywhere, tenant.unmarked]);
        // The search of the whole scene would give far, as it does for anywhere, so street shows
        // that the parent marker won although it is written second.
        Assert.Same(street, tenant.firstMarkerCounts);
        Assert.Equal([cellar, attic], tenant.allBelow);
        Assert.Equal([far, street, attic], tenant.everywhere);
    }

    private sealed class Lamp : Component;

    private abstract class Resident : Component
    {
        /// <summary>
        /// Private, readonly and declared in the base class, yet it has to be filled for a Tenant
        /// as well.
        /// </summary>
        [GetComponentInParent] private readonly Lamp above = null!;

        public Lamp Above => above;

        protected override void OnCreate() => this.Populate();
    }

    private sealed class Tenant : Resident
    {
        [GetComponent] public Lamp? own;
        [GetComponentInChildren] public Lamp below = null!;
        [GetComponentInChildren(includeInactive: true)] public Lamp hidden = null!;
        [FindObjectOfType] public Lamp anywhere = null!;
        [FindObjectOfType, GetComponentInParent] public Lamp? firstMarkerCounts;
        [GetComponentsInChildren(includeInactive: true)] public Lamp[] allBelow = null!;
        [FindObjectsOfType] public Lamp[] everywhere = null!;
        public Lamp? unmarked;
    }
}
