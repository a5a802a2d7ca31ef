// Put before every shader. Colours leave the shaders with their alpha multiplied in.

#ifdef VERTEX
#define VARYING out

#ifdef INSTANCED
layout(location = 5) in mat3x4 iPlacement;
layout(location = 8) in vec4 iTint;
layout(location = 9) in float iGlow;
#else
// Merged meshes come placed and tinted.
const mat3x4 iPlacement = mat3x4(1.0);
const vec4 iTint = vec4(1.0);
const float iGlow = 0.0;
#endif
#else
#define VARYING in

uniform vec3 uHorizon;
uniform vec3 uZenith;
uniform vec2 uSkyRamp; // height in the sky = pixel row * x + y

vec3 sky()
{
    float height = smoothstep(0.0, 1.0, gl_FragCoord.y * uSkyRamp.x + uSkyRamp.y);
    // Lifted in the middle, where a warm horizon and a blue zenith would mix to grey.
    return mix(uHorizon, uZenith, height) + vec3(0.04, 0.22, 0.3) * height * (1.0 - height);
}
#endif
