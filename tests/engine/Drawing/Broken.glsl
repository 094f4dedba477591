#pragma vertex
void main() { nonsense; }
#pragma fragment
void main() { }
