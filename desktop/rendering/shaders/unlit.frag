#version 330

in vec4 paint;
in vec3 fromEye;

#ifdef CUT
in vec2 spot;
flat in int shape;
#endif

uniform vec3 fogColor;
uniform vec2 fogStartAndDensity;

// 1 for a translucent surface, 0 for light that is added.
uniform float covers;

out vec4 pixel;

#ifdef CUT
// As in ParticleShape. Any other shape is left whole.
const int SoftDisc = 0, Disc = 1, Ring = 2, Spark = 3, Streak = 4;

float cutOut()
{
    float radius = length(spot);
    float edge = max(fwidth(radius), 0.01);
    float disc = clamp((1.0 - radius) / edge, 0.0, 1.0);
    vec2 roots = sqrt(abs(spot));

    return shape == SoftDisc ? 1.0 - smoothstep(0.1, 1.0, radius)
        : shape == Disc ? disc
        : shape == Ring ? disc * smoothstep(0.68, 0.86, radius)
        : shape == Spark ? clamp((1.08 - roots.x - roots.y) / (edge + 0.08), 0.0, 1.0)
        : shape == Streak ? 1.0 - smoothstep(0.55, 1.0, radius)
        : 1.0;
}
#endif

void main()
{
    float fog = smoothstep(0.0, 1.0, (length(fromEye) - fogStartAndDensity.x) * fogStartAndDensity.y);
    float alpha = clamp(paint.a, 0.0, 1.0);
#ifdef CUT
    alpha *= cutOut();
#endif

    // Premultiplied, so that one blend mode serves both surfaces.
    pixel = vec4(mix(paint.rgb, fogColor * covers, fog), covers) * alpha;
}
