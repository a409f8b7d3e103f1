/*
 * Gives configuration values a common base, whose subclasses fill themselves from an XML node and
 * record their kind in the type field.
 */
using System.Xml;

namespace Frolvane.Game;

public enum PMXmlValueType { standard, zanko_prompt, sequence, more_games, other }

/// <summary>A configuration value read from XML.</summary>
public abstract class PMXmlValue
{
    protected PMXmlValueType type;

    public PMXmlValueType Type => type;

    public abstract override string ToString();

    public abstract void Parse(XmlNode node);
}

/// <summary>A configuration value that is plain text.</summary>
public sealed class StandardXmlValue(string value) : PMXmlValue
{
    public string value = value;

    public override string ToString() => value;

    /// <summary>
    /// InnerText joins the text of all nested nodes, and white space at both ends is dropped.
    /// </summary>
    public override void Parse(XmlNode node) => (type, value) = (PMXmlValueType.standard, node.InnerText.Trim());
}
