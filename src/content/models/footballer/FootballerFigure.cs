using System.Numerics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// A footballer's body in the scene: one skinned renderer per piece, all bent by the same bones,
/// and the look it wears. <see cref="Dress"/> changes any piece, colour or style in place.
/// </summary>
public sealed class FootballerFigure : Component
{
    /// <summary>Beyond this distance from the main camera eyes and beards are too small to see and are not drawn.</summary>
    public const float DetailDistance = 9f;

    /// <summary>Cell of the shadow's mesh: about one texel of the sun's shadow map.</summary>
    private const float ShadowCell = 0.08f;

    /// <summary>How much farther than <see cref="DetailDistance"/> a detailed figure stays detailed.</summary>
    private const float DetailMargin = 0.75f;

    /// <summary>How far the light wraps round skin, and round cloth and hair (see <see cref="Trundel.Platform.Rendering.Material.SoftnessProperty"/>).</summary>
    private const float SkinSoftness = 0.4f;
    private const float ClothSoftness = 0.22f;

    /// <summary>Frames between looks at the camera's distance.</summary>
    private const int DetailCheckFrames = 15;

    private readonly Dictionary<BodyPiece, SkinnedMeshRenderer> pieces = [];
    private readonly Dictionary<BodyPiece, (Mesh Near, FootballerMeshes.Coarse? Far)> meshes = [];
    private bool detailed = true;
    private bool visible = true;
    private SkinnedMeshRenderer? farBody;
    private SkinnedMeshRenderer? shadowBody;

    /// <summary>Each piece's texture and colour as they were when the far body took them into its vertices.</summary>
    private readonly List<(Texture2D? Texture, Color Color)> farPaint = [];

    public FootballerLook Look { get; private set; } = FootballerLook.Striker;

    public IReadOnlyDictionary<BodyPiece, SkinnedMeshRenderer> Pieces => pieces;

    /// <summary>Whether the figure is drawn in detail, near the camera, rather than as its coarse far body.</summary>
    public bool Detailed => detailed;

    public SkinnedMeshRenderer Piece(BodyPiece piece) => pieces[piece];

    /// <summary>The material of a piece, the one the locker room recolours.</summary>
    public Material Material(BodyPiece piece) => pieces[piece].Material!;

    /// <summary>Shows or hides the whole body (the keeper at the end of an online match, a faded wall).</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            visible = value;
            Show();
        }
    }

    public void Dress(FootballerLook look)
    {
        var old = Look;
        Look = look;
        foreach (var (piece, renderer) in pieces)
        {
            if (!meshes.ContainsKey(piece)) meshes[piece] = (renderer.Mesh ?? FootballerMeshes.For(piece, look), null);
            else if (NeedsNewMesh(piece, old, look)) meshes[piece] = (FootballerMeshes.For(piece, look), null);
            Paint(renderer.Material!, piece, look);
        }
        if (farBody is not null) farBody.Mesh = null;
        if (shadowBody is not null) shadowBody.Mesh = null;
        Show();
    }

    protected override void OnLateFrame()
    {
        if ((Trundel.Platform.Time.GameTime.FrameCount + Owner.Id) % DetailCheckFrames != 0) return;
        // A detailed figure keeps its detail a little past the distance, so one at the edge doesn't flicker between the two.
        var reach = detailed ? DetailDistance + DetailMargin : DetailDistance;
        var near = Camera.Main is not { } camera || Vector3.Distance(camera.Transform.Position, Transform.Position) < reach;
        if (farBody?.Mesh is not null && !PaintMatchesFarBody())
        {
            // Someone repainted a piece (the stadium's keeper kit): the far body bakes paint into its vertices.
            farBody.Mesh = null;
            if (!detailed && visible) FarBody();
        }
        if (near == detailed) return;
        detailed = near;
        Show();
    }

    private bool PaintMatchesFarBody()
    {
        var i = 0;
        foreach (var renderer in pieces.Values)
        {
            var m = renderer.Material!;
            if (i >= farPaint.Count || farPaint[i] != (m.Texture, m.Color)) return false;
            i++;
        }
        return i == farPaint.Count;
    }

    /// <summary>Far away a figure is drawn from coarse meshes: the same shape at a fraction of the vertices.</summary>
    private Mesh MeshFor(BodyPiece piece) => detailed ? meshes[piece].Near : Coarse(piece).Mesh;

    private FootballerMeshes.Coarse Coarse(BodyPiece piece)
    {
        var (near, coarse) = meshes[piece];
        if (coarse is null) meshes[piece] = (near, coarse = FootballerMeshes.Far(piece, Look));
        return coarse;
    }

    private void Show()
    {
        var shown = visible && pieces.Count > 0;
        foreach (var (piece, renderer) in pieces)
        {
            if (meshes.ContainsKey(piece)) renderer.Mesh = MeshFor(piece);
            renderer.Enabled = shown && detailed && piece switch
            {
                BodyPiece.Beard => Look.BeardStyle != BeardStyle.None,
                _ => true,
            };
            renderer.CastShadows = false;
        }
        // The shadow body is made from the far body, so that one exists before it is shown or hidden.
        if (shown) ShadowBody().Enabled = true;
        else if (shadowBody is not null) shadowBody.Enabled = false;
        if (shown && !detailed) FarBody().Enabled = true;
        else if (farBody is not null) farBody.Enabled = false;
    }

    /// <summary>
    /// Far away the whole body is one coarse mesh with its colours in its vertices, drawn at once:
    /// each piece drawn on its own costs more than its few vertices there.
    /// </summary>
    private SkinnedMeshRenderer FarBody()
    {
        farBody ??= WholeBody("Far Body", shadow: false);
        if (farBody.Mesh is null)
        {
            farPaint.Clear();
            foreach (var renderer in pieces.Values) farPaint.Add((renderer.Material!.Texture, renderer.Material.Color));
        }
        farBody.Mesh ??= FarMeshes.Whole(pieces.Where(p => InFarBody(p.Key))
            .Select(p => new FarMeshes.Piece(meshes[p.Key].Near, Coarse(p.Key), p.Value.Material!)));
        return farBody;
    }

    /// <summary>
    /// The pieces the far body is made of: eyes are too small to see there, and stubble is skin seen
    /// through short hair, which a solid far body would turn into a grey mask.
    /// </summary>
    private bool InFarBody(BodyPiece piece) => piece switch
    {
        BodyPiece.Eyes => false,
        BodyPiece.Beard => Look.BeardStyle is not (BeardStyle.None or BeardStyle.Stubble),
        _ => true,
    };

    /// <summary>The body's shadow, near or far, comes from a coarser whole body still, seen by no camera.</summary>
    private SkinnedMeshRenderer ShadowBody()
    {
        shadowBody ??= WholeBody("Shadow Body", shadow: true);
        shadowBody.Mesh ??= MeshSimplifier.Cluster(FarBody().Mesh!, ShadowCell);
        return shadowBody;
    }

    /// <summary>A renderer of the whole body on the figure's bones: drawn without a shadow, or only as one.</summary>
    private SkinnedMeshRenderer WholeBody(string name, bool shadow)
    {
        var first = pieces.Values.First();
        var body = new SceneObject(name, first.Owner.Parent).AddComponent<SkinnedMeshRenderer>();
        body.Bones = first.Bones;
        body.BindPoses = first.BindPoses;
        body.Material = new Material { Name = name, Gloss = 0.3f };
        body.CastShadows = shadow;
        body.ShadowOnly = shadow;
        // The sun's shadow map is far too coarse for a body to shade itself.
        body.ReceiveShadows = false;
        return body;
    }

    internal void Attach(BodyPiece piece, SkinnedMeshRenderer renderer) => pieces[piece] = renderer;

    internal void Wear(FootballerLook look) => Look = look;

    internal static void Paint(Material m, BodyPiece piece, FootballerLook look)
    {
        m.Name = piece.ToString();
        m.TextureScale = piece == BodyPiece.Skin ? FacePainter.UvScale : Vector2.One;
        m.SetFloat(Trundel.Platform.Rendering.Material.SoftnessProperty, piece switch
        {
            BodyPiece.Skin => SkinSoftness,
            BodyPiece.Hands => look.WearsGloves ? ClothSoftness : SkinSoftness,
            // Stubble is shaded as the skin under it, or its edge would show.
            BodyPiece.Beard => look.BeardStyle == BeardStyle.Stubble ? SkinSoftness : ClothSoftness,
            BodyPiece.Shirt or BodyPiece.Shorts or BodyPiece.Socks or BodyPiece.Hair => ClothSoftness,
            _ => 0f,
        });
        (m.Color, m.Gloss, m.Texture) = piece switch
        {
            BodyPiece.Skin => (look.Skin, 0.2f, FacePainter.SkinTexture),
            BodyPiece.Eyes => (Color.White, 0.9f, FacePainter.EyeTexture),
            BodyPiece.Hands => (look.WearsGloves ? look.Gloves : look.Skin, look.WearsGloves ? 0.35f : 0.28f, null),
            BodyPiece.Shirt => (Color.White, 0.32f, KitPainter.Shirt(look)),
            BodyPiece.Shorts => (Color.White, 0.3f, ClothPainter.ShortsIn(look.Shorts, look.Trim)),
            BodyPiece.Socks => (Color.White, 0.15f, ClothPainter.SocksIn(look.Socks, look.Trim)),
            BodyPiece.Boots => (Color.White, 0.7f, BootPainter.Texture(look)),
            BodyPiece.Hair => (look.Hair, 0.4f, HairPainter.Texture),
            // Stubble is short enough for the skin to show through: its mesh shades the skin's own colour,
            // fading at its edges, where strands would show a line.
            BodyPiece.Beard => look.BeardStyle == BeardStyle.Stubble ? (look.Skin, 0.1f, null) : (look.Beard ?? look.Hair, 0.1f, HairPainter.Texture),
            _ => (Color.White, 0.2f, null),
        };
    }

    private static bool NeedsNewMesh(BodyPiece piece, FootballerLook old, FootballerLook look) => piece switch
    {
        BodyPiece.Hair => old.HairStyle != look.HairStyle,
        BodyPiece.Beard => old.BeardStyle != look.BeardStyle,
        BodyPiece.Hands => old.WearsGloves != look.WearsGloves,
        _ => false,
    };
}
