"""The drawings. Each module offers its sprites; `catalogue` sorts them into atlases."""
