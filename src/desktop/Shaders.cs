namespace Trundel.Desktop;

/// <summary>The GLSL programs of the renderer.</summary>
internal static class Shaders
{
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
        uniform float shadowOn;
        uniform float shadowTexel;
        uniform vec2 uvScale;
        uniform vec2 uvOffset;
        uniform float unlit;
        uniform float pitchLines;
        uniform float noHaze;
        out vec4 finalColor;

        // Pitch markings, in the game's metres (the goal line at z = 0, the pitch towards -z).
        const float halfWidth = 34.0;
        const float pitchLength = 105.0;
        const float lineHalf = 0.06;

        float segment(vec2 p, vec2 a, vec2 b) {
            vec2 ab = b - a;
            float t = clamp(dot(p - a, ab) / dot(ab, ab), 0.0, 1.0);
            return length(p - a - ab * t);
        }

        float ring(vec2 p, vec2 c, float r) { return abs(length(p - c) - r); }

        // Distance to the nearest marking of one half, z measured from its goal line into the pitch.
        float halfMarkings(vec2 p) {
            float d = abs(p.y);
            d = min(d, segment(p, vec2(-20.16, 0.0), vec2(-20.16, 16.5)));
            d = min(d, segment(p, vec2(20.16, 0.0), vec2(20.16, 16.5)));
            d = min(d, segment(p, vec2(-20.16, 16.5), vec2(20.16, 16.5)));
            d = min(d, segment(p, vec2(-9.16, 0.0), vec2(-9.16, 5.5)));
            d = min(d, segment(p, vec2(9.16, 0.0), vec2(9.16, 5.5)));
            d = min(d, segment(p, vec2(-9.16, 5.5), vec2(9.16, 5.5)));
            d = min(d, max(length(p - vec2(0.0, 11.0)) - 0.05, 0.0));
            if (p.y > 16.5) d = min(d, ring(p, vec2(0.0, 11.0), 9.15));
            vec2 corner = vec2(halfWidth - abs(p.x), p.y);
            if (corner.x > 0.0 && corner.y > 0.0) d = min(d, ring(corner, vec2(0.0), 1.0));
            return d;
        }

        float markings(vec3 world) {
            vec2 p = vec2(world.x, -world.z);
            if (abs(p.x) > halfWidth + 1.0 || p.y > 1.0 || p.y < -pitchLength - 1.0) return 0.0;
            float d = abs(abs(p.x) - halfWidth);
            if (p.y > 0.0 || p.y < -pitchLength) d = min(d, length(vec2(max(abs(p.x) - halfWidth, 0.0), min(abs(p.y), abs(p.y + pitchLength)))));
            float fromLine = -p.y;
            vec2 near = fromLine < pitchLength * 0.5 ? vec2(p.x, fromLine) : vec2(p.x, pitchLength - fromLine);
            d = min(d, halfMarkings(near));
            d = min(d, abs(fromLine - pitchLength * 0.5));
            vec2 centre = vec2(p.x, fromLine - pitchLength * 0.5);
            d = min(d, ring(centre, vec2(0.0), 9.15));
            d = min(d, max(length(centre) - 0.1, 0.0));
            // Box-filter the line over the pixel's footprint: sharp up close, a faint even line far off.
            float w = max(fwidth(d), 1e-4);
            float cover = clamp(min(d + w * 0.5, lineHalf) - max(d - w * 0.5, -lineHalf), 0.0, w) / w;
            return cover;
        }

        float shadowAt(vec3 n) {
            if (shadowOn < 0.5) return 1.0;
            vec3 p = fragLight.xyz / fragLight.w * 0.5 + 0.5;
            if (p.x < 0.0 || p.x > 1.0 || p.y < 0.0 || p.y > 1.0 || p.z > 1.0) return 1.0;
            float bias = max(0.0025 * (1.0 - dot(n, -sunDirection)), 0.0006);
            float lit = 0.0;
            for (int x = -1; x <= 1; x++)
                for (int y = -1; y <= 1; y++) {
                    float d = texture(shadowMap, p.xy + vec2(x, y) * shadowTexel).r;
                    lit += (p.z - bias > d) ? 0.0 : 1.0;
                }
            return lit / 9.0;
        }

        void main() {
            vec4 tex = texture(texture0, fragTexCoord * uvScale + uvOffset);
            vec4 base = tex * colDiffuse * fragColor;
            if (base.a < 0.02) discard;
            if (pitchLines > 0.5) base.rgb = mix(base.rgb, vec3(0.93, 0.95, 0.92), markings(fragPosition) * 0.92);
            vec3 color;
            if (unlit > 0.5) {
                color = base.rgb + emission;
            } else {
                vec3 n = normalize(fragNormal);
                // Our front faces wind clockwise on screen, which the GPU calls back faces.
                if (gl_FrontFacing) n = -n;
                vec3 v = normalize(viewPosition - fragPosition);
                float diffuse = max(dot(n, -sunDirection), 0.0);
                float shadow = shadowAt(n);
                vec3 ambient = mix(ambientGround, ambientSky, n.y * 0.5 + 0.5);
                vec3 h = normalize(v - sunDirection);
                float spec = pow(max(dot(n, h), 0.0), mix(8.0, 64.0, gloss)) * gloss * shadow;
                float rim = pow(1.0 - max(dot(n, v), 0.0), 3.0);
                color = base.rgb * (ambient + sunColor * diffuse * shadow) + sunColor * spec * 0.5
                      + rimColor * rim * 0.35 + emission;
            }
            float dist = length(viewPosition - fragPosition);
            float fog = clamp((dist - fogParams.x) / max(fogParams.y - fogParams.x, 0.001), 0.0, 1.0) * fogParams.z * (1.0 - noHaze);
            finalColor = vec4(mix(color, fogColor, fog), base.a);
        }
        """;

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
}
