/*
 * Holds GLSL sources as constant strings, compiled at run time, so a mistake in one shows only
 * when its shader is loaded. ShadowMap builds DepthVertex with DepthFragment and draws the casters
 * from the sun. Where SHADOWED is defined, Lit compares the position Vertex hands it in fragLight
 * with that depth, so the depth pass must come first. Smoothing works on the finished colour
 * image, after both. Stages meet by name: each in must match the out before it, and raylib looks
 * up names such as vertexPosition and mvp. Defines go after the #version line, which GLSL wants
 * first.
 */
namespace Trundel.Desktop;

/// <summary>The GLSL programs of the renderer.</summary>
internal static class Shaders
{
    /// <summary>
    /// lightSpace is applied to the world position, not the raw vertex, because
    /// ShadowMap.LightSpace starts from world space. fragLight leaves here undivided; Lit divides
    /// by w and maps -1..1 to 0..1, so an x of -0.5 reads the map at 0.25. The normal goes in with
    /// w = 0 so that a translation can't shift it, and through matNormal rather than matModel so
    /// that uneven scaling doesn't tilt it. It is normalised because Skinning uploads blended
    /// normals that are a little short; Lit normalises again, as interpolation between vertices
    /// shortens them too.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform mat4 lightSpace;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec4 fragColor;
        out vec4 fragLight;
        void main() {
            vec4 world = matModel * vec4(vertexPosition, 1.0);
            fragPosition = world.xyz;
            fragTexCoord = vertexTexCoord;
            fragNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            fragColor = vertexColor;
            fragLight = lightSpace * world;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The lit surface. Its parts are chosen when it is built (<c>CUTOUT</c>, <c>PITCH_LINES</c>,
    /// <c>UNLIT</c>, <c>SHADOWED</c>, <c>SOFT</c>): the software rasteriser runs both sides of every branch for
    /// every pixel, so a part a surface doesn't use must be left out, not switched off.
    /// </summary>
    public const string Lit = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec4 fragColor;
        in vec4 fragLight;
        uniform sampler2D texture0;
        uniform sampler2D shadowMap;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform vec3 sunColor;
        uniform vec3 ambientSky;
        uniform vec3 ambientGround;
        uniform vec3 rimColor;
        uniform vec3 viewPosition;
        uniform vec3 emission;
        uniform vec3 fogColor;
        uniform vec3 fogParams;
        uniform float gloss;
        uniform float softness;
        uniform float shadowTexel;
        uniform vec2 uvScale;
        uniform vec2 uvOffset;
        uniform float noHaze;
        out vec4 finalColor;

        // Pitch markings, in the game's metres (the goal line at z = 0, the pitch towards -z).
        const float halfWidth = 34.0;
        const float pitchLength = 105.0;
        const float lineHalf = 0.06;

        // Distances to lines along the axes: x = c for y in [y0, y1], and y = c for x in [x0, x1].
        float across(vec2 p, float c, float y0, float y1) { return length(vec2(p.x - c, p.y - clamp(p.y, y0, y1))); }
        float along(vec2 p, float c, float x0, float x1) { return length(vec2(p.x - clamp(p.x, x0, x1), p.y - c)); }

        float ring(vec2 p, vec2 c, float r) { return abs(length(p - c) - r); }

        // Distance to the nearest marking of one half; p.x is taken on the right (the halves mirror),
        // p.y measured from the half's goal line into the pitch.
        float halfMarkings(vec2 p) {
            float d = along(p, 0.0, 0.0, halfWidth);
            d = min(d, across(p, 20.16, 0.0, 16.5));
            d = min(d, along(p, 16.5, 0.0, 20.16));
            d = min(d, across(p, 9.16, 0.0, 5.5));
            d = min(d, along(p, 5.5, 0.0, 9.16));
            d = min(d, max(length(p - vec2(0.0, 11.0)) - 0.05, 0.0));
            if (p.y > 16.5) d = min(d, ring(p, vec2(0.0, 11.0), 9.15));
            vec2 corner = vec2(halfWidth - p.x, p.y);
            if (corner.x > 0.0 && corner.y > 0.0) d = min(d, ring(corner, vec2(0.0), 1.0));
            return d;
        }

        float markings(vec3 world) {
            vec2 p = vec2(abs(world.x), -world.z);
            if (p.x > halfWidth + 1.0 || p.y > 1.0 || p.y < -pitchLength - 1.0) return 0.0;
            float fromLine = -p.y;
            float d = across(vec2(p.x, fromLine), halfWidth, 0.0, pitchLength);
            d = min(d, halfMarkings(vec2(p.x, min(fromLine, pitchLength - fromLine))));
            vec2 centre = vec2(p.x, fromLine - pitchLength * 0.5);
            d = min(d, abs(centre.y));
            d = min(d, ring(centre, vec2(0.0), 9.15));
            d = min(d, max(length(centre) - 0.1, 0.0));
            // Box-filter the line over the pixel's footprint: sharp up close, a faint even line far off.
            float w = max(fwidth(d), 1e-4);
            float cover = clamp(min(d + w * 0.5, lineHalf) - max(d - w * 0.5, -lineHalf), 0.0, w) / w;
            return cover;
        }

        // One texel of the map, read as is (the edge texels stand for what lies past them).
        float shadowTap(ivec2 at, float depth) {
            ivec2 last = textureSize(shadowMap, 0) - 1;
            return depth > texelFetch(shadowMap, clamp(at, ivec2(0), last), 0).r ? 0.0 : 1.0;
        }

        // Four neighbouring depths blended by where the point falls between them: soft, even edges for four reads.
        float shadowAt(vec3 n) {
            vec3 p = fragLight.xyz / fragLight.w * 0.5 + 0.5;
            if (p.x < 0.0 || p.x > 1.0 || p.y < 0.0 || p.y > 1.0 || p.z > 1.0) return 1.0;
            float depth = p.z - max(0.0012 * (1.0 - dot(n, -sunDirection)), 0.00025);
            vec2 cell = p.xy / shadowTexel - 0.5;
            vec2 f = fract(cell);
            ivec2 corner = ivec2(floor(cell));
            float a = shadowTap(corner, depth);
            float b = shadowTap(corner + ivec2(1, 0), depth);
            float c = shadowTap(corner + ivec2(0, 1), depth);
            float d = shadowTap(corner + ivec2(1, 1), depth);
            return mix(mix(a, b, f.x), mix(c, d, f.x), f.y);
        }

        void main() {
            vec4 tex = texture(texture0, fragTexCoord * uvScale + uvOffset);
            vec4 base = tex * colDiffuse * fragColor;
            #ifdef CUTOUT
            if (base.a < 0.02) discard;
            #endif
            #ifdef PITCH_LINES
            base.rgb = mix(base.rgb, vec3(0.93, 0.95, 0.92), markings(fragPosition) * 0.92);
            #endif
            vec3 color;
            #ifdef UNLIT
            color = base.rgb + emission;
            #else
            vec3 n = normalize(fragNormal);
            // Our front faces wind clockwise on screen, which the GPU calls back faces.
            if (gl_FrontFacing) n = -n;
            vec3 v = normalize(viewPosition - fragPosition);
            // Soft surfaces (skin, cloth) let the light wrap past the edge of the lit side, and skin
            // glows warm there, as light scattered under it comes back out.
            float facing = dot(n, -sunDirection);
            float diffuse = max((facing + softness) / (1.0 + softness), 0.0);
            #ifdef SOFT
            vec3 scatter = softness * vec3(0.22, 0.05, 0.02) * smoothstep(-softness, 0.15, facing) * (1.0 - smoothstep(0.15, 0.8, facing));
            #else
            const vec3 scatter = vec3(0.0);
            #endif
            #ifdef SHADOWED
            float shadow = shadowAt(n);
            #else
            float shadow = 1.0;
            #endif
            vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
            vec3 h = normalize(v - sunDirection);
            float spec = pow(max(dot(n, h), 0.0), mix(8.0, 64.0, gloss)) * gloss * shadow;
            float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0);
            color = base.rgb * (ambient + sunColor * (diffuse + scatter) * shadow) + sunColor * spec * 0.5
                  + rimColor * rim * 0.35 + emission;
            #endif
            float dist = length(viewPosition - fragPosition);
            float fog = clamp((dist - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0) * fogParams.z * (1.0 - noHaze);
            finalColor = vec4(mix(color, fogColor, fog), base.a);
        }
        """;

    /// <summary>
    /// In the shadow pass mvp comes from the sun's orthographic camera, so depth runs evenly from 0
    /// at 1 metre to 1 at 180: a caster 90 metres away stores about 89 / 179 = 0.497. The position
    /// must land where lightSpace puts the same point in Vertex, since Lit forgives only a small
    /// gap: its bias of 0.00025 for a surface facing the sun is about 4 cm, and 0.0012 for one
    /// edge-on to it about 21 cm. A larger mismatch would make surfaces shadow themselves. The
    /// texture coordinate is passed on only for the alpha test in DepthFragment.
    /// </summary>
    public const string DepthVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        void main() {
            fragTexCoord = vertexTexCoord;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The result that counts is the depth the GPU writes by itself; ShadowMap's target has no
    /// colour attachment, so finalColor is stored nowhere. The discard is what shapes the shadow: a
    /// dropped pixel writes no depth, so light passes through the clear parts of a texture. A
    /// shadow is all or nothing here, cut at 0.5: texture alpha 0.8 with a tint alpha of 0.5 gives
    /// 0.4 and casts none, while a full tint gives 0.8 and casts a whole one. Lit's CUTOUT drops
    /// only below 0.02, so a texel at 0.3 is seen yet throws no shadow.
    /// </summary>
    public const string DepthFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main() {
            if (texture(texture0, fragTexCoord).a * colDiffuse.a < 0.5) discard;
            finalColor = vec4(1.0);
        }
        """;

    /// <summary>Smooths jagged edges of the finished 3D image: blends along an edge where the brightness steps.</summary>
    public const string Smoothing = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec2 texel;
        out vec4 finalColor;

        float luma(vec3 c) { return dot(c, vec3(0.299, 0.587, 0.114)); }

        void main() {
            vec2 uv = fragTexCoord;
            // The neighbourhood is read texel by texel, unfiltered: that is all most pixels need.
            ivec2 size = textureSize(texture0, 0);
            ivec2 at = clamp(ivec2(uv * vec2(size)), ivec2(1), size - 2);
            vec3 m = texelFetch(texture0, at, 0).rgb;
            vec3 nw = texelFetch(texture0, at + ivec2(-1, -1), 0).rgb;
            vec3 ne = texelFetch(texture0, at + ivec2(1, -1), 0).rgb;
            vec3 sw = texelFetch(texture0, at + ivec2(-1, 1), 0).rgb;
            vec3 se = texelFetch(texture0, at + ivec2(1, 1), 0).rgb;
            float lm = luma(m), lnw = luma(nw), lne = luma(ne), lsw = luma(sw), lse = luma(se);
            float lo = min(lm, min(min(lnw, lne), min(lsw, lse)));
            float hi = max(lm, max(max(lnw, lne), max(lsw, lse)));
            // Flat areas keep their pixel: most of the frame costs five reads.
            if (hi - lo < max(0.04, hi * 0.12)) { finalColor = vec4(m, 1.0); return; }
            vec2 dir = vec2(-((lnw + lne) - (lsw + lse)), (lnw + lsw) - (lne + lse));
            float reduce = max((lnw + lne + lsw + lse) * 0.03125, 0.0078125);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * texel;
            vec3 a = 0.5 * (texture(texture0, uv - dir / 6.0).rgb + texture(texture0, uv + dir / 6.0).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(texture0, uv - dir * 0.5).rgb + texture(texture0, uv + dir * 0.5).rgb);
            float lb = luma(b);
            finalColor = vec4((lb < lo || lb > hi) ? a : b, 1.0);
        }
        """;
}
