// Depth as the sun sees it.

#ifdef VERTEX
layout(location = 0) in vec3 aPosition;

uniform mat4 uViewProjection;

void main()
{
    gl_Position = uViewProjection * vec4(vec4(aPosition, 1.0) * iPlacement, 1.0);
}
#else
void main()
{
}
#endif
