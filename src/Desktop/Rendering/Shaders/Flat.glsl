// The pictures of the interface, already placed by the processor.

VARYING vec2 vUv;
VARYING vec4 vTint;

#ifdef VERTEX
layout(location = 0) in vec2 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aTint;

void main()
{
    gl_Position = vec4(aPosition, 0.0, 1.0);
    vUv = aUv;
    vTint = aTint;
}
#else
uniform sampler2D uTexture;
out vec4 oColor;

void main()
{
    oColor = texture(uTexture, vUv) * vTint;
}
#endif
