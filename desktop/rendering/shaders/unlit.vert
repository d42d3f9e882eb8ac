#version 330

layout(location = 0) in vec3 position;
layout(location = 2) in vec4 color;

// Per instance: the columns of the world matrix, the colour, and the particle shape to cut out in x with the greyness in w.
layout(location = 3) in vec4 worldX;
layout(location = 4) in vec4 worldY;
layout(location = 5) in vec4 worldZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 shapeAndGrey;

uniform mat4 viewProjection;
uniform vec3 eye;

out vec4 paint;
out vec3 fromEye;
out vec2 spot;
flat out int shape;

// Drawn this much nearer, so that a shadow lying on the ground never fights with it.
const float Lift = 0.04;

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
    fromEye = world - eye;
    paint = color * tint;
    paint.rgb = mix(paint.rgb, vec3(dot(paint.rgb, vec3(0.3, 0.59, 0.11))), shapeAndGrey.w);
    spot = position.xy * 2.0;
    shape = int(shapeAndGrey.x);
    gl_Position = viewProjection * vec4(world - normalize(fromEye) * Lift, 1.0);
}
