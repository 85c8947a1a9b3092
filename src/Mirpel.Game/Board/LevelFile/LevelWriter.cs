/*
 * Builds a level's XML in memory from the current state of its components: board settings, the
 * map's lists, then the goals. Values become text through LevelText, and TargetKeys supplies the
 * goal entries. Within the map, commas part the entries, spaces the items inside one entry, and a
 * bar a kind from its strength.
 */
using System.Xml.Linq;
using static Mirpel.Game.LevelText;

namespace Mirpel.Game;

/// <summary>Builds the document of a level from its components.</summary>
sealed class LevelWriter(GameManager gm, WinningConditions wc, BoardLayout bl)
{
    public XDocument Write(string level) =>
        new(new XDeclaration("1.0", "utf-8", null), new XElement("Level", Header(level), Map(), Targets()));

    /// <summary>
    /// XElement skips null content, so without random types there is no "typeWeight" child.
    /// </summary>
    XElement Header(string level) => new(
        "infor",
        new XAttribute("LevelNumber", level),
        new XAttribute("Width", From(gm.boardWidth)),
        new XAttribute("Height", From(gm.boardHeight)),
        new XAttribute("NumOfActiveType", From(gm.NumOfActiveType)),
        new XAttribute("IsRandomtype", From(gm.isRandomtype)),
        gm.isRandomtype ? new XElement("typeWeight", Elements(gm.typeWeight.Select(From))) : null);

    /// <summary>
    /// DefaultIfEmpty writes one default value for an empty list instead of empty text. A null
    /// EmptyPieceArray becomes one "False" per panelArray entry.
    /// </summary>
    XElement Map() => new(
        "LevelMap",
        List("normalPiece", gm.NormalKind.weights.DefaultIfEmpty().Select(From)),
        List("pStrength", bl.pStrength.Select(From)),
        List("panelArray", bl.panelArray.Select(From)),
        List("pieceArray", bl.pieceArray.Select(From)),
        List("colorArray", bl.colorArray.Select(From)),
        List("multiPanelArray", bl.multiPanelArray.Select(Layers)),
        List("colorWeightString", bl.colorWeight.Select(Weights)),
        List("emptyPieceString", (bl.EmptyPieceArray ?? new bool[bl.panelArray.Length]).Select(From)),
        List("subPanelTBString", bl.subPanelTBArray.Zip(bl.spTBStrength, FromKindAndStrength)),
        List("subPanelLRString", bl.subPanelLRArray.Zip(bl.spLRStrength, FromKindAndStrength)),
        List("conveyRowString", bl.conveyRowArray.DefaultIfEmpty().Select(From)));

    /// <summary>
    /// A key's value may be text or a sequence of elements, which XElement adds as children.
    /// </summary>
    XElement Targets() => new(
        "LevelTarget",
        TargetKeys.All.Where(key => key.IsAlwaysWritten || key.IsOn(wc)).Select(key => new XElement(key.Name, key.Write(wc))));

    static XElement List(string name, IEnumerable<string> items) => new(name, string.Join(',', items));

    /// <summary>
    /// Kinds 3 and 5 with strengths 1 and 2 give "3|1 5|2".
    /// </summary>
    static string Layers(BoardLayout.MultiPanelArray layers) =>
        layers.panelArray.Count == 0 ? "0" : string.Join(' ', layers.panelArray.Zip(layers.pStrength, FromKindAndStrength));

    /// <summary>
    /// A cell without weights still yields an entry, so later cells keep their positions.
    /// </summary>
    static string Weights(BoardLayout.WeightedLayout cell) =>
        cell.useWeights ? string.Join(' ', cell.weights.Select(From)) : "False";
}
