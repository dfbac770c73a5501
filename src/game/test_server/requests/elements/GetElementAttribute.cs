/*
 * Maps the "attribute" parameter to a case, then reads that property of the target through Element
 * and answers it as text.
 */
using System.Text.Json.Nodes;

namespace Tarvine.Game.Zorvik.Requests;

/// <summary>Answers the element's "attribute".</summary>
public sealed class GetElementAttribute(JsonObject data) : JobRequest(data)
{
    public enum EAttribute { NAME = 0, CLASSNAME = 1, DISPLAYED = 2, ENABLED = 3, SELECTED = 4 }

    EAttribute Attribute => Text("attribute") switch
    {
        "name" => EAttribute.NAME,
        "className" => EAttribute.CLASSNAME,
        "displayed" => EAttribute.DISPLAYED,
        "enabled" => EAttribute.ENABLED,
        "selected" => EAttribute.SELECTED,
        _ => throw new NotSupportedException("Unsupported element request"),
    };

    /// <summary>
    /// Attribute is evaluated before Target, so a missing or unsupported name throws before any
    /// element is looked up. The last arm is reached only for SELECTED.
    /// </summary>
    public override JobResponse Process() => new StringResponse(Attribute switch
    {
        EAttribute.NAME => Element.GetName(Target),
        EAttribute.CLASSNAME => Element.GetClassName(Target),
        EAttribute.DISPLAYED => Element.Spell(Element.DetermineDisplayed(Target)),
        EAttribute.ENABLED => Element.Spell(Element.GetEnabled(Target)),
        _ => Element.Spell(Element.GetSelected(Target)),
    });
}
