// One triangle over the whole picture, at the far plane.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
}
#else
out vec4 oColor;

void main()
{
    oColor = vec4(sky(), 1.0);
}
#endif
