// The rows of the projection. Dividing by the w they give makes textures follow the perspective.
uniform vec4 projection[4];

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec2 vertexUv;
layout(location = 2) in vec4 vertexLimits;
layout(location = 3) in vec4 vertexTint;

out vec2 uv;
flat out vec4 limits;
flat out vec4 tint;

void main()
{
    uv = vertexUv;
    limits = vertexLimits;
    tint = vec4(vertexTint.rgb * vertexTint.a, vertexTint.a);
    gl_Position = mat4(projection[0], projection[1], projection[2], projection[3]) * vec4(vertexPosition, 1.0);
}
