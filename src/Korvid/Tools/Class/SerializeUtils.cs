using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace Korvid.Tools.Class;

/// <summary>Typed objects to XML text and back.</summary>
public static class SerializeUtils
{
    public static string XmlSerialize<T>(T obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        new XmlSerializer(typeof(T)).Serialize(text, obj);
        return text.ToString();
    }

    /// <summary>Null for a text that holds no <typeparamref name="T"/>, or that has a DTD.</summary>
    public static T? XmlDeserialize<T>(string xml) where T : class
    {
        ArgumentNullException.ThrowIfNull(xml);
        try
        {
            // A DTD can pull in local files, or expand a few bytes into gigabytes.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
        }
        catch (Exception error) when (error is InvalidOperationException or XmlException or NotSupportedException)
        {
            return null;
        }
    }
}
