#version 330

in vec4 lit;
in vec4 shadedAndFacing;
in vec3 fromEye;

uniform vec3 fogColor;
uniform vec2 fogStartAndDensity;
uniform float unlit;
uniform float additive;

out vec4 pixel;

void main()
{
    vec3 color = mix(shadedAndFacing.rgb, lit.rgb, smoothstep(0.06, 0.2, shadedAndFacing.w));
    float fog = smoothstep(0.0, 1.0, (length(fromEye) - fogStartAndDensity.x) * fogStartAndDensity.y);
    float alpha = mix(1.0, clamp(lit.a, 0.0, 1.0), unlit);

    // Premultiplied, so that one blend mode serves every surface: light that is added covers nothing.
    float covers = 1.0 - additive;
    pixel = vec4(mix(color, fogColor * covers, fog) * alpha, alpha * covers);
}
