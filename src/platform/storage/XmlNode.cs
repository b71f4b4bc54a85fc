using System.Globalization;
using System.Text;
using System.Xml;

namespace Trundel.Platform.Storage;

/// <summary>
/// An element of an XML document, built as a tree and written as text: no declaration, no
/// indentation, attribute values in double quotes, an element without children in the short
/// form, and numbers always in the invariant culture, so a file reads the same on any machine.
/// </summary>
public sealed class XmlNode(string name)
{
    private readonly List<(string Name, string Value)> attributes = [];
    private readonly List<XmlNode> children = [];

    public string Name { get; } = XmlConvert.VerifyName(name);

    public IReadOnlyList<XmlNode> Children => children;

    public XmlNode Attribute(string attribute, string value)
    {
        attributes.Add((XmlConvert.VerifyName(attribute), value));
        return this;
    }

    public XmlNode Attribute(string attribute, int value) => Attribute(attribute, value.ToString(CultureInfo.InvariantCulture));

    public XmlNode Attribute(string attribute, float value) => Attribute(attribute, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Adds a child element and returns it.</summary>
    public XmlNode Add(string child)
    {
        var node = new XmlNode(child);
        children.Add(node);
        return node;
    }

    /// <summary>The element and everything under it as XML text.</summary>
    public string ToXml()
    {
        var text = new StringBuilder();
        var settings = new XmlWriterSettings { OmitXmlDeclaration = true, Indent = false, ConformanceLevel = ConformanceLevel.Document };
        using (var writer = XmlWriter.Create(new StringWriter(text, CultureInfo.InvariantCulture), settings)) Write(writer);
        return text.ToString();
    }

    private void Write(XmlWriter writer)
    {
        writer.WriteStartElement(Name);
        foreach (var (attribute, value) in attributes) writer.WriteAttributeString(attribute, value);
        foreach (var child in children) child.Write(writer);
        writer.WriteEndElement();
    }
}
