#version 330

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;

// Per instance: the columns of the world matrix, the lit colour, and the shaded colour with the greyness in w.
layout(location = 3) in vec4 worldX;
layout(location = 4) in vec4 worldY;
layout(location = 5) in vec4 worldZ;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 shadeAndGrey;

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 towardLight;

out vec3 lit;
out vec4 shadedAndFacing;
out vec3 fromEye;

const vec3 Luminance = vec3(0.3, 0.59, 0.11);

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
    fromEye = world - eye;
    vec3 view = normalize(fromEye);

    // The cofactors keep normals upright under uneven scale, and the determinant's sign under mirroring.
    mat3 cofactors = mat3(cross(worldY.xyz, worldZ.xyz), cross(worldZ.xyz, worldX.xyz), cross(worldX.xyz, worldY.xyz));
    vec3 normal = normalize(normalAndGlow.xyz * cofactors * sign(dot(worldX.xyz, cofactors[0])) + vec3(0.0, 1e-20, 0.0));

    vec3 bright = color.rgb * tint.rgb;
    vec3 dark = color.rgb * shadeAndGrey.rgb;

    // What faces up shows its colour as it is, and walls sink a little toward the shade, which parts a box's faces.
    // The rim spares level surfaces, or the far ground would bleach.
    float grazing = 1.0 - abs(dot(normal, view));
    float rim = grazing * grazing * grazing * (1.0 - normal.y * normal.y) * 0.22;
    vec3 sunny = mix(mix(dark, bright, 0.72 + 0.28 * normal.y), vec3(1.0), rim * 0.6);
    vec3 shady = mix(dark * (0.96 + 0.1 * normal.y), bright, rim * 2.0);

    float glow = normalAndGlow.w;
    sunny = mix(sunny, bright, glow);
    shady = mix(shady, bright, glow);

    lit = mix(sunny, vec3(dot(sunny, Luminance)), shadeAndGrey.w);
    shadedAndFacing = vec4(mix(shady, vec3(dot(shady, Luminance)), shadeAndGrey.w), dot(normal, towardLight));
    gl_Position = viewProjection * vec4(world, 1.0);
}
