/*
 * Checks which shipped addresses resolve to a path and which are refused, leaving the path null.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public class FolderTests
{
    /// <summary>
    /// Two dots inside a name are harmless, but as a whole step they are refused, also with
    /// backslashes or with trailing spaces, which Windows drops from names.
    /// </summary>
    [Theory]
    [InlineData("clips/intro.mp4", true)]
    [InlineData("app$square$1..mp4", true)]
    [InlineData("", false)]
    [InlineData("../secret", false)]
    [InlineData("clips/../../secret", false)]
    [InlineData("clips/.. /.. /secret", false)]
    [InlineData("..\\secret", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:secret", false)]
    [InlineData("clip\0.mp4", false)]
    public void A_shipped_address_cannot_leave_its_folder(string name, bool staysInside)
    {
        using var run = new TestRun();

        Assert.Equal(staysInside, ShippedAddress.TryResolve("shipped://" + name, out var path));
        Assert.Equal(staysInside ? $"{run.Runtime.Options.ShippedFolder}/{name}" : null, path);
        // Without the scheme, even a good name is refused.
        Assert.False(ShippedAddress.TryResolve(name, out _));
    }
}
