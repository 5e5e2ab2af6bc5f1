using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Vividezi.Engine.Drawing.Svg;

/// <summary>
/// An SVG file whose pieces are the groups in its <c>defs</c>; ids that begin with an underscore are only parts of pieces.
/// A piece may fix its extent with <c>data-box="x y width height"</c> and its borders with <c>data-slice="left top right
/// bottom"</c>.
/// </summary>
sealed class SvgSheet
{
    /// <summary>Art pixels left clear around a measured piece, for its smoothed edge.</summary>
    const float SoftEdge = 1.5f;

    readonly string file;
    readonly XElement root;
    readonly Dictionary<string, XElement> elements = [];
    readonly Dictionary<string, XElement> pieces = new(StringComparer.OrdinalIgnoreCase);

    public SvgSheet(string file)
    {
        this.file = file;
        try
        {
            root = XElement.Load(Content.Locate(file));
        }
        catch (XmlException error)
        {
            throw new ContentException($"content/{file}", error.Message, error);
        }

        foreach (var element in root.Descendants())
        {
            if (element.Text("id") is not { } id)
                continue;
            if (!elements.TryAdd(id, element))
                throw new ContentException($"content/{file}", $"the id \"{id}\" is used twice");
            if (element.Name.LocalName == "g" && element.Parent?.Name.LocalName == "defs" && !id.StartsWith('_'))
                pieces[id] = element;
        }
    }

    public IEnumerable<string> PieceIds => pieces.Keys;

    public Sprite? Cut(string id, string name)
    {
        if (!pieces.TryGetValue(id, out var piece))
            return null;

        try
        {
            var (picture, drawn) = SvgRecorder.Record(piece, SvgStyle.Initial.Under(root), Resolve);
            var box = piece.Has("data-box") ? Four(piece, "data-box", SKRect.Create) : SKRect.Inflate(drawn, SoftEdge, SoftEdge);
            var slice = piece.Has("data-slice") ? Four(piece, "data-slice", (l, t, r, b) => new Insets(l, t, r, b)) : default;
            return new Sprite(name, picture, new Rect(box.Left, -box.Bottom, box.Width, box.Height), slice);
        }
        catch (FormatException error)
        {
            throw new ContentException($"content/{file}, piece \"{id}\"", error.Message, error);
        }
    }

    static T Four<T>(XElement piece, string attribute, Func<float, float, float, float, T> make) =>
        SvgValues.Numbers(piece.Text(attribute)) is [var a, var b, var c, var d]
            ? make(a, b, c, d)
            : throw new FormatException($"{attribute} takes four numbers");

    /// <summary>The element that "#id" or "url(#id)" refers to.</summary>
    XElement Resolve(string reference) => elements.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new FormatException($"nothing answers to {reference}");
}
