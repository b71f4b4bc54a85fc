/*
 * Finds the GPU copy of a game mesh or texture by object identity and compares version numbers to
 * decide whether to upload, refresh or reuse it. The weak tables let the game's objects be
 * collected although they are cached, while the two lists keep the entries, so their GPU handles
 * can still be freed afterwards. Textures whose source has been collected are swept out as new
 * ones are tracked. Everything here talks to the graphics context, so the window must be open
 * before the first Get and still open during Dispose.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Trundel.Platform.Rendering;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Trundel.Desktop;

/// <summary>
/// Our meshes and textures as GPU buffers, uploaded on first use and again when their version
/// changes. Meshes over 65,535 vertices are split, since the GPU indices are 16-bit.
/// </summary>
internal sealed unsafe class GpuCache : IDisposable
{
    /// <summary>
    /// With at most 65,535 vertices in a part, the highest index is 65,534, which fits the 16-bit
    /// index buffer.
    /// </summary>
    private const int MaxVertices = 65535;
    /// <summary>
    /// The number of newly tracked textures between two sweeps for collected ones.
    /// </summary>
    private const int SweepEvery = 64;
    private readonly ConditionalWeakTable<Trundel.Platform.Rendering.Mesh, MeshEntry> meshes = new();
    private readonly ConditionalWeakTable<Trundel.Platform.Rendering.Texture2D, TextureEntry> textures = new();
    /// <summary>
    /// Strong references to the entries: a weak table drops its entry along with the key, and the
    /// GPU handle would be lost with it.
    /// </summary>
    private readonly List<MeshEntry> allMeshes = [];
    private readonly List<TextureEntry> allTextures = [];
    private int texturesSinceSweep;
    private long newTextureBytes;
    private RlTexture white;

    /// <summary>
    /// Made on first use, an Id of 0 meaning not yet made. Get returns it for a null texture, so
    /// untextured surfaces are drawn with their plain colour.
    /// </summary>
    public RlTexture White
    {
        get
        {
            if (white.Id == 0)
            {
                var image = Raylib.GenImageColor(2, 2, new Raylib_cs.Color(255, 255, 255, 255));
                white = Raylib.LoadTextureFromImage(image);
                Raylib.UnloadImage(image);
            }
            return white;
        }
    }

    /// <summary>
    /// Returns the entry's own list, which a later re-upload clears and refills, so callers should
    /// ask again for each draw rather than keep it. A mesh with nothing to draw gives an empty list
    /// and is tried again on the next call.
    /// </summary>
    public IReadOnlyList<RlMesh> Get(Trundel.Platform.Rendering.Mesh mesh)
    {
        var entry = meshes.GetValue(mesh, _ => Track(new MeshEntry()));
        if (entry.Version != mesh.Version || entry.Parts.Count == 0)
        {
            // A dynamic mesh with an unchanged vertex count is overwritten in place, which spares
            // new buffers each time it moves. Otherwise the old parts are released first, because
            // Upload only adds to the list.
            if (entry.Parts.Count > 0 && mesh.Dynamic && entry.VertexCount == mesh.VertexCount && entry.Parts.Count == 1)
                UpdateDynamic(entry.Parts[0], mesh);
            else
            {
                entry.Release();
                Upload(mesh, entry);
            }
            entry.Version = mesh.Version;
            entry.VertexCount = mesh.VertexCount;
        }
        return entry.Parts;
    }

    /// <summary>Replaces the positions and normals of an uploaded mesh (skinned and dynamic meshes).</summary>
    public void UpdatePositions(RlMesh part, Vector3[] positions, Vector3[] normals)
    {
        // Buffer 0 holds positions and buffer 2 normals, at 12 bytes (three floats) a vertex. The
        // arrays must follow the part's vertex order and be no longer than its vertex count, since
        // the buffers do not grow.
        fixed (Vector3* p = positions) Raylib.UpdateMeshBuffer(part, 0, p, positions.Length * 12, 0);
        fixed (Vector3* n = normals) Raylib.UpdateMeshBuffer(part, 2, n, normals.Length * 12, 0);
    }

    /// <summary>The bytes of the pictures first uploaded since the last call.</summary>
    public long TakeNewTextureBytes()
    {
        // Reading also resets the count, so each upload is reported once; GameWindow asks once per
        // loop to decide when to return freed memory.
        var bytes = newTextureBytes;
        newTextureBytes = 0;
        return bytes;
    }

    public RlTexture Get(Trundel.Platform.Rendering.Texture2D? texture)
    {
        if (texture is null) return White;
        var entry = textures.GetValue(texture, t => Track(new TextureEntry { Source = new WeakReference<Trundel.Platform.Rendering.Texture2D>(t) }));
        // An Id of 0 marks a texture that was never uploaded, whatever its version says.
        if (entry.Texture.Id == 0)
        {
            var count = 1;
            // Smooth pictures get their smaller levels built here and uploaded together with the
            // full size; the others go up as a single level straight from their own pixels.
            var levels = Smooth(texture) ? TextureLevels.Build(texture.Pixels, texture.Width, texture.Height, out count) : null;
            fixed (byte* pixels = levels ?? texture.Pixels)
            {
                // The image only borrows the pinned managed array, so it must not go to
                // UnloadImage and must not be used outside the fixed block.
                var image = new Image
                {
                    Data = pixels,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = count,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                entry.Texture = Raylib.LoadTextureFromImage(image);
            }
            Configure(entry, texture, makeLevels: levels is null);
            // Counts the full-size level at four bytes a pixel: a 512 by 512 picture adds
            // 1,048,576, exactly FreedMemory.WorthReturningBytes. The cast to long comes first, so
            // the product can't overflow an int.
            newTextureBytes += (long)texture.Width * texture.Height * 4;
            // Our copy of a picture painted once is of no more use: the drawing takes the GPU's.
            if (texture.PaintedOnce) texture.ReleasePixels();
        }
        else if (entry.Version != texture.Version)
        {
            // Rewrites the full-size level of the existing texture, so the picture must keep its
            // first size. The smaller levels still show the old pixels until Configure makes them
            // again.
            fixed (byte* pixels = texture.Pixels) Raylib.UpdateTexture(entry.Texture, pixels);
            Configure(entry, texture, makeLevels: true);
        }
        entry.Version = texture.Version;
        return entry.Texture;
    }

    /// <summary>Whether the picture is drawn through its smaller levels as it shrinks.</summary>
    private static bool Smooth(Trundel.Platform.Rendering.Texture2D texture) => texture.Mipmaps && !texture.Point;

    /// <summary>Sets the sampling and, unless they came with the picture, has the renderer make its smaller levels.</summary>
    private static void Configure(TextureEntry entry, Trundel.Platform.Rendering.Texture2D texture, bool makeLevels)
    {
        var t = entry.Texture;
        if (Smooth(texture))
        {
            // The call records the new level count in the local struct, which is why the struct is
            // stored back into the entry.
            if (makeLevels) Raylib.GenTextureMipmaps(ref t);
            entry.Texture = t;
            Raylib.SetTextureFilter(t, TextureFilter.Trilinear);
        }
        else Raylib.SetTextureFilter(t, texture.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    /// <summary>
    /// Called from the weak tables' factories, so each new entry is listed as it is created. The
    /// sweep runs here, on the thread that draws, because a finalizer thread has no graphics
    /// context to free textures with.
    /// </summary>
    private T Track<T>(T entry)
    {
        if (entry is MeshEntry m) allMeshes.Add(m);
        if (entry is TextureEntry t)
        {
            if (++texturesSinceSweep >= SweepEvery) ReleaseCollectedTextures();
            allTextures.Add(t);
        }
        return entry;
    }

    /// <summary>
    /// Fills the entry's parts and leaves them empty when there are no vertices or not even one
    /// triangle. A large mesh is cut between triangles, and a vertex used by two parts is copied
    /// into both.
    /// </summary>
    private static void Upload(Trundel.Platform.Rendering.Mesh mesh, MeshEntry entry)
    {
        if (mesh.VertexCount == 0 || mesh.Indices.Length < 3) return;
        if (mesh.VertexCount <= MaxVertices)
        {
            entry.Parts.Add(Build(mesh, mesh.Indices, null));
            entry.Whole = true;
            return;
        }
        // Maps a vertex of the mesh to its index within the current part.
        var map = new Dictionary<int, int>();
        var indices = new List<int>();
        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            // A triangle can bring up to three new vertices, so the part is closed while there is
            // still room: 65,532 + 3 just fits, 65,533 + 3 does not.
            if (map.Count + 3 > MaxVertices)
            {
                entry.Parts.Add(Build(mesh, indices.ToArray(), map));
                map.Clear();
                indices.Clear();
            }
            for (var k = 0; k < 3; k++)
            {
                var source = mesh.Indices[i + k];
                // The count is read before the vertex is added, so new vertices are numbered 0, 1,
                // 2 in order of first use: source indices 7, 9, 7 become 0, 1, 0.
                if (!map.TryGetValue(source, out var local)) map[source] = local = map.Count;
                indices.Add(local);
            }
        }
        if (indices.Count > 0) entry.Parts.Add(Build(mesh, indices.ToArray(), map));
    }

    /// <summary>
    /// Copies the listed vertices into one uploaded part. A null map means the whole mesh in its
    /// own order; otherwise the map is inverted, and since its local numbers have no gaps, every
    /// slot of the order is filled.
    /// </summary>
    private static RlMesh Build(Trundel.Platform.Rendering.Mesh mesh, int[] indices, Dictionary<int, int>? map)
    {
        var count = map?.Count ?? mesh.VertexCount;
        var order = new int[count];
        if (map is null) for (var i = 0; i < count; i++) order[i] = i;
        else foreach (var (source, local) in map) order[local] = source;
        var m = new RlMesh { VertexCount = count, TriangleCount = indices.Length / 3 };
        // Allocated with the library's allocator because the library, or FreeCpuCopy, frees it.
        m.Vertices = (float*)Raylib.MemAlloc((uint)(count * 12));
        m.Normals = (float*)Raylib.MemAlloc((uint)(count * 12));
        m.TexCoords = (float*)Raylib.MemAlloc((uint)(count * 8));
        m.Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Length * 2));
        // A list whose length differs from the vertex count is ignored: normals then point up,
        // texture coordinates are zero and no colours are sent.
        var hasNormals = mesh.Normals.Length == mesh.VertexCount;
        var hasUvs = mesh.Uvs.Length == mesh.VertexCount;
        var colors = mesh.Colors is { } c && c.Length == mesh.VertexCount ? c : null;
        if (colors is not null) m.Colors = (byte*)Raylib.MemAlloc((uint)(count * 4));
        for (var i = 0; i < count; i++)
        {
            var s = order[i];
            var v = mesh.Vertices[s];
            m.Vertices[i * 3] = v.X;
            m.Vertices[i * 3 + 1] = v.Y;
            m.Vertices[i * 3 + 2] = v.Z;
            var n = hasNormals ? mesh.Normals[s] : Vector3.UnitY;
            m.Normals[i * 3] = n.X;
            m.Normals[i * 3 + 1] = n.Y;
            m.Normals[i * 3 + 2] = n.Z;
            var uv = hasUvs ? mesh.Uvs[s] : Vector2.Zero;
            m.TexCoords[i * 2] = uv.X;
            m.TexCoords[i * 2 + 1] = uv.Y;
            if (colors is not null)
            {
                var col = colors[s];
                // Clamped before the cast and then cut to a whole number: 0.5 becomes 127, and 1.2
                // becomes 255 instead of wrapping round.
                m.Colors[i * 4] = (byte)Math.Clamp(col.R * 255f, 0, 255);
                m.Colors[i * 4 + 1] = (byte)Math.Clamp(col.G * 255f, 0, 255);
                m.Colors[i * 4 + 2] = (byte)Math.Clamp(col.B * 255f, 0, 255);
                m.Colors[i * 4 + 3] = (byte)Math.Clamp(col.A * 255f, 0, 255);
            }
        }
        for (var i = 0; i < indices.Length; i++) m.Indices[i] = (ushort)indices[i];
        // Meshes that move or have bones get buffers meant for rewriting. The upload must come
        // before FreeCpuCopy, which frees the arrays it reads.
        Raylib.UploadMesh(ref m, mesh.Dynamic || mesh.BoneIndices is not null);
        FreeCpuCopy(ref m);
        return m;
    }

    /// <summary>
    /// The GPU draws and updates from its own buffers: the library's copy of the vertices has no more
    /// use. The indices stay, since the library draws a mesh with none as a plain list of triangles.
    /// </summary>
    private static void FreeCpuCopy(ref RlMesh m)
    {
        Raylib.MemFree(m.Vertices);
        Raylib.MemFree(m.Normals);
        Raylib.MemFree(m.TexCoords);
        Raylib.MemFree(m.Colors);
        // Cleared so that UnloadMesh does not free the same memory again; the struct is passed by
        // reference so that the caller's copy is the one cleared.
        m.Vertices = null;
        m.Normals = null;
        m.TexCoords = null;
        m.Colors = null;
    }

    private static void UpdateDynamic(RlMesh part, Trundel.Platform.Rendering.Mesh mesh)
    {
        fixed (Vector3* p = mesh.Vertices) Raylib.UpdateMeshBuffer(part, 0, p, mesh.VertexCount * 12, 0);
        // Without a matching set of normals, the ones uploaded earlier stay in use.
        if (mesh.Normals.Length == mesh.VertexCount)
            fixed (Vector3* n = mesh.Normals) Raylib.UpdateMeshBuffer(part, 2, n, mesh.VertexCount * 12, 0);
    }

    /// <summary>
    /// Call it before the window closes, as GameWindow does: pixels are read back from the GPU
    /// here, each before its texture is unloaded.
    /// </summary>
    public void Dispose()
    {
        foreach (var m in allMeshes) m.Release();
        foreach (var t in allTextures)
        {
            if (t.Texture.Id == 0) continue;
            if (t.Source is not null && t.Source.TryGetTarget(out var source) && !source.HasPixels) HandBack(t.Texture, source);
            Raylib.UnloadTexture(t.Texture);
        }
        if (white.Id != 0) Raylib.UnloadTexture(white);
    }

    /// <summary>
    /// A picture whose pixels we let go lives on in the game's caches: before our copy goes with
    /// the window, it goes back to the picture, so that a window opened later can upload it again.
    /// </summary>
    private static void HandBack(RlTexture texture, Trundel.Platform.Rendering.Texture2D source)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            var bytes = new byte[source.Width * source.Height * 4];
            // The copy length comes from the source's size, so it is made only when the image read
            // back agrees in size and format.
            if (image.Width == source.Width && image.Height == source.Height && image.Format == PixelFormat.UncompressedR8G8B8A8)
                new ReadOnlySpan<byte>(image.Data, bytes.Length).CopyTo(bytes);
            source.RestorePixels(bytes);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private sealed class MeshEntry
    {
        public List<RlMesh> Parts { get; } = [];

        public int Version { get; set; } = -1;

        public int VertexCount { get; set; }

        public bool Whole { get; set; }

        /// <summary>
        /// Clearing the list makes a second call harmless and makes the next Get upload afresh.
        /// </summary>
        public void Release()
        {
            foreach (var p in Parts) Raylib.UnloadMesh(p);
            Parts.Clear();
        }
    }

    /// <summary>Frees the GPU copies of textures the game no longer holds (texts of closed screens).</summary>
    private void ReleaseCollectedTextures()
    {
        texturesSinceSweep = 0;
        allTextures.RemoveAll(t =>
        {
            if (t.Source is null || t.Source.TryGetTarget(out _)) return false;
            if (t.Texture.Id != 0) Raylib.UnloadTexture(t.Texture);
            // Dropping the entry from the list keeps Dispose from unloading the same texture
            // twice.
            return true;
        });
    }

    private sealed class TextureEntry
    {
        /// <summary>
        /// Weak, because allTextures holds this entry: a strong reference would keep the picture
        /// alive and the sweep would never find it collected.
        /// </summary>
        public WeakReference<Trundel.Platform.Rendering.Texture2D>? Source { get; init; }

        public RlTexture Texture { get; set; }

        public int Version { get; set; } = -1;
    }
}
