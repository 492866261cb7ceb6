using Korvid.Tools.Class;

namespace Korvid.Tests.Tools.Class;

/// <summary>
/// Checks that XML serialization gives back an equal object, and that unusable text gives null
/// instead of an exception.
/// </summary>
public class SerializeUtilsTests
{
    [Fact]
    public void An_object_comes_back_from_its_xml()
    {
        string[] words = ["a < b", "é"];

        Assert.Equal(words, SerializeUtils.XmlDeserialize<string[]>(SerializeUtils.XmlSerialize(words)));
    }

    /// <summary>
    /// Covers empty text, a cut-off element, the wrong root element, and document types with an
    /// inner and an external entity.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<string>cut")]
    [InlineData("<int>5</int>")]
    [InlineData("""<!DOCTYPE string [<!ENTITY a "inner">]><string>&a;</string>""")]
    [InlineData("""<!DOCTYPE string [<!ENTITY a SYSTEM "file:///etc/hosts">]><string>&a;</string>""")]
    public void A_bad_or_unsafe_text_reads_as_null(string xml) =>
        Assert.Null(SerializeUtils.XmlDeserialize<string>(xml));
}
