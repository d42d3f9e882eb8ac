#version 330

in vec3 lit;
in vec4 shadedAndFacing;
in vec3 fromEye;

uniform vec3 fogColor;
uniform vec2 fogStartAndDensity;

out vec4 pixel;

void main()
{
    vec3 color = mix(shadedAndFacing.rgb, lit, smoothstep(0.06, 0.2, shadedAndFacing.w));
    float fog = smoothstep(0.0, 1.0, (length(fromEye) - fogStartAndDensity.x) * fogStartAndDensity.y);
    pixel = vec4(mix(color, fogColor, fog), 1.0);
}
