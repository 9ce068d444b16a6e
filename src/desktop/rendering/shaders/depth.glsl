// Shadow casters leave only their depth.
void main() {}
