// Put before every shader. Colours leave the shaders with their alpha multiplied in.

#ifdef VERTEX
#define VARYING out
#else
#define VARYING in

uniform vec3 uHorizon;
uniform vec3 uZenith;
uniform vec2 uSkyRamp; // height in the sky = pixel row * x + y

vec3 sky()
{
    return mix(uHorizon, uZenith, smoothstep(0.0, 1.0, gl_FragCoord.y * uSkyRamp.x + uSkyRamp.y));
}
#endif
