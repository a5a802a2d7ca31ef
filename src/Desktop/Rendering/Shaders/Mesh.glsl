// Lit, fogged meshes. Light is worked out per vertex: a software rasteriser pays dearly for every pixel.

VARYING vec4 vAmbient;
VARYING vec3 vSunlight;
VARYING vec4 vShadowAndFog;
#ifdef TEXTURED
VARYING vec3 vUvAndTint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec2 aUv;
layout(location = 3) in vec4 aPaint;
layout(location = 4) in vec4 aFinish; // tint, glow, gloss

uniform mat4 uViewProjection;
uniform mat4 uToShadowMap;
uniform vec3 uEye;
uniform vec3 uToSun;
uniform vec3 uSunColor;
uniform vec2 uFog; // fog = depth * x + y

const vec3 SkyLight = vec3(0.62, 0.65, 0.76);
const vec3 GroundLight = vec3(0.46, 0.42, 0.52);

void main()
{
    vec4 world = vec4(vec4(aPosition, 1.0) * iPlacement, 1.0);
    gl_Position = uViewProjection * world;

    // The cofactor matrix keeps normals true under uneven and mirrored scales.
    vec3 x = iPlacement[0].xyz, y = iPlacement[1].xyz, z = iPlacement[2].xyz;
    vec3 normal = normalize(aNormal * mat3(cross(y, z), cross(z, x), cross(x, y))) * sign(dot(x, cross(y, z)));
    vec3 toEye = normalize(uEye - world.xyz);
    float facing = max(dot(normal, toEye), 0.0);
    float upright = 1.0 - abs(normal.y);
    float sun = max(dot(normal, uToSun), 0.0);
    float rim = pow(1.0 - facing, 3.0) * upright;
    float highlight = pow(max(dot(normal, normalize(uToSun + toEye)), 0.0), 24.0) * aFinish.z;

    vec3 color = aPaint.rgb * mix(vec3(1.0), iTint.rgb, aFinish.x);
    float glow = max(aFinish.y, iGlow);
    vec3 ambient = color * (mix(GroundLight, SkyLight, normal.y * 0.5 + 0.5) + 0.16 * facing * upright) + rim * 0.2 * (color + 0.4);
    vAmbient = vec4(mix(ambient, color, glow), aPaint.a * iTint.a);
    vSunlight = uSunColor * (color * 0.4 * sun * (1.6 - 0.6 * sun) + 0.42 * highlight) * (1.0 - glow);
    vShadowAndFog = vec4((uToShadowMap * world).xyz, gl_Position.w * uFog.x + uFog.y);
#ifdef TEXTURED
    vUvAndTint = vec3(aUv, aFinish.x);
#endif
}
#else
uniform sampler2DShadow uShadowMap;
uniform sampler2D uTexture;
uniform vec3 uHaze;
out vec4 oColor;

float sunShare()
{
#ifdef SOFT_SHADOWS
    vec3 at = vShadowAndFog.xyz;
    return 0.25 * (textureOffset(uShadowMap, at, ivec2(-1, 0)) + textureOffset(uShadowMap, at, ivec2(1, 0)) +
                   textureOffset(uShadowMap, at, ivec2(0, -1)) + textureOffset(uShadowMap, at, ivec2(0, 1)));
#else
    return texture(uShadowMap, vShadowAndFog.xyz);
#endif
}

void main()
{
    vec4 color = vec4(vAmbient.rgb + vSunlight * sunShare(), 1.0);
#ifdef TEXTURED
    color *= mix(vec4(1.0), texture(uTexture, vUvAndTint.xy), vUvAndTint.z);
#endif
    float fog = clamp(vShadowAndFog.w, 0.0, 1.0);
    oColor = vec4(mix(color.rgb, mix(uHaze, sky(), fog) * color.a, fog), color.a) * vAmbient.a;
}
#endif
