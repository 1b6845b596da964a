// The light of something hot: dull red at 0.5, orange at 1, nearly white at 1.4.
vec3 heatGlow(float heat)
{
    heat = max(heat, 1e-4);
    return vec3(4.0, 1.15, 0.16) * pow(vec3(heat), vec3(3.0, 4.6, 7.0));
}
